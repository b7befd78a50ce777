/*
 * Each frame turns the stick by the view's heading into a move for the character on the same
 * object, and passes on the sprint and aim holds. Jumps and attacks act as soon as they are
 * called. While input is locked or a blow is under way, the move is zero, aim is dropped, and
 * presses are ignored rather than queued.
 */
namespace Game.Kits;

/// <summary>Steers a <see cref="WalkingCharacter"/> from the stick, as the camera sees it, and takes its buttons.</summary>
public sealed class CharacterInput : Component
{
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";

    [Required]
    public Transform View = null!;

    private WalkingCharacter character = null!;
    private MeleeFighter? fighter;
    private bool isSprintHeld;
    private bool isAiming;

    [NotCopied]
    public bool IsLocked { get; set; }

    /// <summary>
    /// The pattern also matches a missing fighter, so a character without one is still free.
    /// </summary>
    private bool IsFree => IsRunning && !IsLocked && fighter is not { IsStriking: true };

    public void Sprint(bool held) => isSprintHeld = held;

    /// <summary>While it aims, the character keeps its chest to where the camera looks.</summary>
    public void Aim(bool held) => isAiming = held;

    public void Jump()
    {
        if (IsFree)
            character.Jump();
    }

    public void WeakAttack() => Attack(strong: false);

    public void StrongAttack() => Attack(strong: true);

    protected override void OnCreate() => (character, fighter) = (Require<WalkingCharacter>(), Get<MeleeFighter>());

    protected override void OnFrame()
    {
        var stick = new Vector3(VirtualInput.GetAxis(HorizontalAxis), 0f, VirtualInput.GetAxis(VerticalAxis));
        var viewHeading = View.Angles.Y;
        // Clamping keeps a diagonal of (1, 1) no faster than straight ahead, while a half push
        // stays half.
        character.Move = IsFree ? Rotation.AboutY(viewHeading) * Vectors.ClampLength(stick, 1f) : Vector3.Zero;
        character.WantsSprint = isSprintHeld;
        character.AimHeading = isAiming && IsFree ? viewHeading : null;
    }

    private void Attack(bool strong)
    {
        if (IsFree && character.IsGrounded)
            fighter?.Strike(strong);
    }
}
