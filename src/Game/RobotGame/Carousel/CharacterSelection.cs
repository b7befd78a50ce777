/*
 * Runs a chooser that shows one model at a time. The first OnEnable asks the subclass for
 * templates and copies them under parentObj; later ones reuse those copies. Next and previous move
 * currentCharacter, and TurnOnCharacterAccordingly then hides every model, shows the current one
 * and has the subclass refresh its buttons and description. Disabling hides the models again.
 */
namespace Game.RobotGame;

/// <summary>A chooser that makes its models from packed templates.</summary>
public abstract class CharacterSelection : Component
{
    public int totalNoOfCharacter = 3;
    public int currentCharacter;

    [Required]
    public SceneObject buyButton = null!;

    [Required]
    public SceneObject selectButton = null!;

    [Required]
    public SceneObject priceObj = null!;

    [Required]
    public Label price = null!;

    [Required]
    public Transform parentObj = null!;

    private List<SceneObject> characters = [];
    private bool characterInitilized;

    public void OnNextClick() => Step(1);

    /// <summary>
    /// Going forward by all but one is a step back that stays clear of negative remainders: with 3
    /// characters, from 0, (0 + 2) % 3 is 2.
    /// </summary>
    public void OnPreviousClick() => Step(totalNoOfCharacter - 1);

    public void UpdateUI(bool locked, int price)
    {
        // The price and buy button appear only while locked, the select button only when not.
        this.price.SceneObject.SetActive(locked);
        this.price.Text = $"{price}";
        buyButton.SetActive(locked);
        priceObj.SetActive(locked);
        selectButton.SetActive(!locked);
    }

    public virtual void CacheCharacter(IEnumerable<SceneObject> templates)
    {
        // Collected into a list at once, because the lazy query would make fresh copies on each
        // pass.
        characters = [.. templates.Select(template => Template.Copy(template, parentObj))];
        ResetALLCharacters();
        foreach (var character in characters)
            CustomUtliity.SetLocalPosition(character, Vector3.Zero, Vector3.Zero);
    }

    public virtual void TurnOnCharacterAccordingly()
    {
        ResetALLCharacters();
        // Stepping wraps at totalNoOfCharacter, not at the number of models loaded; an index past
        // the models shows none instead of throwing.
        characters.ElementAtOrDefault(currentCharacter)?.SetActive(true);
        SetUIAccording();
        FillDescriptionAccording();
    }

    public abstract void SetUIAccording();

    public abstract void FillDescriptionAccording();

    public virtual void ResetALLCharacters() => characters.ForEach(character => character.Alive?.SetActive(false));

    public abstract void OnBuy();

    public abstract void OnSelect();

    public abstract IEnumerable<SceneObject> LoadALLCharacters();

    protected override void OnEnable()
    {
        if (!characterInitilized)
            CacheCharacter(LoadALLCharacters());
        // Set only after caching has finished, so if loading throws, the next enable tries again.
        characterInitilized = true;
        TurnOnCharacterAccordingly();
    }

    protected override void OnDisable() => ResetALLCharacters();

    private void Step(int places)
    {
        currentCharacter = (currentCharacter + places) % totalNoOfCharacter;
        TurnOnCharacterAccordingly();
    }
}
