/*
 * Checks the message box in each layout: the captions it shows, where it rests, and which answer
 * it gives when ended without a click. The constructor builds the tree of named objects first and
 * adds the panel component to it last.
 */
namespace Game.Tests;

public sealed class MessageBoxTests : GameTest
{
    private readonly MessageBox_Panel box;
    private string answer = "";

    public MessageBoxTests()
    {
        var panel = new SceneObject("Box");
        var back = new SceneObject("BackGround", panel);
        // Labels are gathered in tree order, so captions read from left to right and the message
        // comes last.
        foreach (var name in (string[])["Left_Button", "Middle_Button", "Right_Button"])
            new SceneObject("Text", new SceneObject(name, back).Add<Button>()).Add<Label>();
        new SceneObject("MessageBox_Message", back).Add<Label>();
        new SceneObject("MessageBox_Image", back).Add<Picture>();
        new SceneObject("WholePageButton", panel).Add<Button>();
        box = panel.Add(new MessageBox_Panel { closepos = new(-5000, 0) });
    }

    [Theory]
    [InlineData(MessageBoxType.OK, "确定", "yes")]
    [InlineData(MessageBoxType.OKCancel, "取消好的", "no")]
    [InlineData(MessageBoxType.ThreeButton, "左边中间右边", "")]
    [InlineData(MessageBoxType.ImageOnClick, "", "yes")]
    public void EachLayoutHasItsButtonsAndItsDefaultAnswer(MessageBoxType layout, string captions, string expected)
    {
        // An earlier box is still open, and none of its text or layout may remain.
        box.Show(MessageBoxType.Loading, "earlier");
        box.Show(layout, "now", () => answer = "yes", () => answer = "no");
        RunSeconds(2f);
        Assert.Equal(captions + "now", string.Concat(box.GetAllInChildren<Label>().Select(label => label.Text)));
        Assert.Equal(Vector3.Zero, box.Transform.LocalPosition);

        // Ending gives yes for OK and for the image, no for OKCancel and nothing for three
        // buttons, then puts the box at closepos.
        box.EndShow();
        Assert.Equal((expected, -5000f), (answer, box.Transform.LocalPosition.X));
    }
}
