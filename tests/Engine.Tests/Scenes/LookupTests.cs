/*
 * Runs each kind of look-up against the same small tree and compares the names of the objects
 * found. The constructor builds the tree anew for each case, so a case may change it. Cases pairs
 * a description with the expected names, and the test turns the description into a query through a
 * switch. A name appears once for each component found, so "root root" means two components on one
 * object.
 */
namespace Engine.Tests.Scenes;

/// <summary>What each look-up finds in one small branch: a shown root, a hidden child with a grandchild, a shown child.</summary>
public sealed class LookupTests : EngineTest
{
    private readonly SceneObject root;

    public LookupTests()
    {
        root = new SceneObject("root") { Tag = "Player" };
        // The root carries two components that implement IMark, added in the order in which GetAll
        // must return them.
        root.Add<Mark>();
        root.Add<Special>();
        var hiddenChild = new SceneObject("hidden", root);
        hiddenChild.Add<Special>();
        new SceneObject("deep", hiddenChild).Add<Mark>();
        new SceneObject("shown", root).Add<Special>();
        // Hides the grandchild too, as its parent is inactive, although its own flag is not
        // touched.
        hiddenChild.SetActive(false);
    }

    public static TheoryData<string, string> Cases =>
        new()
        {
            { "by class, matching derived ones", "root" },
            { "by interface", "root" },
            { "all on one object, in component order", "root root" },
            { "in children", "root root shown" },
            { "in children, hidden ones too, in hierarchy order", "root root hidden deep shown" },
            { "in the scene", "root root shown" },
            { "in the scene, hidden ones too", "root root hidden deep shown" },
            { "by path, hidden ones too", "deep" },
            { "by name", "" },
            { "by tag", "root" },
            { "by tag, once hidden", "" },
            { "while its own creation hook runs", "early" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachLookUpFindsWhatItShould(string query, string expected)
    {
        // The last arm serves "while its own creation hook runs". A new case without an arm of its
        // own would fall into it and run that query.
        IEnumerable<object?> found = query switch
        {
            "by class, matching derived ones" => [root.Get<Special>()],
            "by interface" => [root.Get<IMark>()],
            "all on one object, in component order" => root.GetAll<IMark>(),
            "in children" => root.GetAllInChildren<IMark>(),
            "in children, hidden ones too, in hierarchy order" => root.GetAllInChildren<IMark>(includeInactive: true),
            "in the scene" => Stage.FindAll<IMark>(),
            "in the scene, hidden ones too" => Stage.FindAll<IMark>(includeInactive: true),
            "by path, hidden ones too" => [root.Transform.Find("hidden/deep")],
            "by name" => [Stage.FindNamed("root/hidden")],
            "by tag" => Stage.FindAllTagged("Player"),
            "by tag, once hidden" => Hide(root),
            _ => [new SceneObject("early").Add<Early>().Found],
        };
        // OfType drops nulls, so a look-up that finds nothing yields an empty text. Objects and
        // components are both scene parts, and so are named in the same way.
        Assert.Equal(expected, string.Join(' ', found.OfType<ScenePart>().Select(part => part.SceneObject.Name)));
    }

    private static List<SceneObject> Hide(SceneObject target)
    {
        // Hides the target before the search, so the tag is still there but its object is
        // inactive.
        target.SetActive(false);
        return Stage.FindAllTagged("Player");
    }

    private interface IMark;

    private class Mark : Component, IMark;

    private sealed class Special : Mark;

    private sealed class Early : Component
    {
        public Early? Found { get; private set; }

        /// <summary>
        /// Searches while Add is still running: the component must already be findable at that
        /// point, and Found is set by the time Add returns.
        /// </summary>
        protected internal override void OnCreate() => Found = Stage.Find<Early>();
    }
}
