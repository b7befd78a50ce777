/*
 * Spawns timed effects for blows, power-ups and jumps, keeps the sprint and ground state, and
 * swaps hand weapons. OnStart chooses one of two rigs, and that index then selects the limbs,
 * equip point, inventory and camera states, so those arrays must share one order. InitWeapon and
 * UnEquipWeapon work on the rig's own weapons, while equipWeapon goes through the ItemBelt.
 */
using System.Globalization;

namespace Game.RobotGame;

/// <summary>
/// Each run method answers to its own values and ignores the rest: runParticleAnimation to
/// allMelee, the AtPosition one to powerup, jumpLand and jumpInitiate, and the WithBool one to
/// airborne and sprint.
/// </summary>
public enum ParticleAnimationType
{
    leftArm,
    rightArm,
    leftLeg,
    rightLeg,
    jumpInitiate,
    jumpLand,
    allMelee,
    sprint,
    powerup,
    airborne,
}

/// <summary>A rig's hand weapons.</summary>
public sealed class CustomInventary
{
    public SceneObject[] weapons = [];
    public int currentWeapon;
}

/// <summary>The effects of the robot's blows, jumps and sprints, and its hand-weapon slots.</summary>
public sealed class ThirdPersonCustomEffects : Component
{
    public SceneObject? leftArmParticle;
    public SceneObject? rightArmParticle;
    public SceneObject? leftLegParticle;
    public SceneObject? rightLegParticle;
    public SceneObject? powerupParticle;
    public SceneObject? jumpInitiateParticle;
    public SceneObject? jumpLandParticle;

    [Required]
    public SceneObject sprintParticle = null!;

    [Required]
    public ItemBelt itemMng = null!;

    [Required]
    public OrbitCamera camerA = null!;
    public SceneObject? touchButton;

    /// <summary>One icon for each weapon.</summary>
    public Picture[] selector = [];

    /// <summary>These have an entry for each of the two rigs.</summary>
    public Transform[] leftArms = [];
    public Transform[] rightArms = [];
    public Transform[] leftLegs = [];
    public Transform[] rightLegs = [];
    public Transform[] equippoints = [];
    public CustomInventary[] customInventary = [];
    public List<OrbitState>[] cameraList = [];

    private int rig;

    public bool isSprinting { get; private set; }
    public bool isGrounded { get; private set; }
    public bool isEquip { get; private set; }
    public bool hasWeapon { get; private set; }
    public CustomInventary custInv => customInventary[rig];

    /// <param name="time">Seconds for which the effect stays.</param>
    public void runParticleAnimation(ParticleAnimationType typeOfAnim, float time)
    {
        if (typeOfAnim != ParticleAnimationType.allMelee)
            return;

        Attach(leftArmParticle, leftArms[rig], time);
        Attach(rightArmParticle, rightArms[rig], time);
        Attach(leftLegParticle, leftLegs[rig], time);
        Attach(rightLegParticle, rightLegs[rig], time);
    }

    public void runParticleAnimationAtPosition(ParticleAnimationType typeOfAnim, Vector3 animPosition, float time)
    {
        var effect = typeOfAnim switch
        {
            ParticleAnimationType.powerup => powerupParticle,
            ParticleAnimationType.jumpLand => jumpLandParticle,
            ParticleAnimationType.jumpInitiate => jumpInitiateParticle,
            _ => null,
        };
        if (effect != null)
            Template.Copy(effect, animPosition, Quaternion.Identity).Destroy(time);
    }

    public void runParticleAnimationAtPositionWithBool(
        ParticleAnimationType typeOfAnim,
        Vector3 animPosition,
        bool isOn
    )
    {
        if (typeOfAnim == ParticleAnimationType.airborne)
            isGrounded = isOn;
        else if (typeOfAnim == ParticleAnimationType.sprint)
            (sprintParticle.Transform.Position, isSprinting) = (animPosition, isOn);
    }

    public void InitWeapon(int weapon)
    {
        // Another weapon first clears the hand; asking for the current one again just mounts it
        // anew.
        if (weapon != custInv.currentWeapon)
            UnEquipWeapon();
        // An index past the end mounts nothing: with two weapons, InitWeapon(2) stops here.
        if (weapon >= custInv.weapons.Length)
            return;

        (custInv.currentWeapon, hasWeapon) = (weapon, true);
        ShowIcon(weapon);
        custInv.weapons[weapon].SetActive(true);
        PlayerWeaponEquipPoints.Mount(custInv.weapons[weapon], equippoints[rig]);
    }

    public void UnEquipWeapon()
    {
        // Without a HandGun under the right arm nothing changes, neither the icon nor hasWeapon.
        if (rightArms[rig].GetInChildren<HandGun>() is not { } gun)
            return;

        ShowIcon(0);
        hasWeapon = false;
        // The gun is detached and switched off, not destroyed, so that it can be used again.
        gun.Transform.SetParent(null);
        gun.SceneObject.SetActive(false);
    }

    public void equipWeapon(int index)
    {
        itemMng.Equip(area: 0, itemMng.Items[index]);
        itemMng.MakeCurrent(area: 0, itemMng.Items[index]);
        isEquip = true;
    }

    protected override void OnEnable() => touchButton?.SetActive(false);

    protected override void OnStart()
    {
        hasWeapon = false;
        ShowIcon(0);
        // The sign alone picks the rig: -1 gives rig 0, while 0 and 3 both give rig 1.
        rig = RobotIndex() < 0 ? 0 : 1;
        camerA.States = cameraList[rig];
    }

    /// <summary>
    /// Applies the state left by the last sprint call, so the effect stays on until a call passes
    /// false.
    /// </summary>
    protected override void OnFrame() => sprintParticle.SetActive(isSprinting);

    private static int RobotIndex()
    {
        if (PlayerManager.instance.gameSettings.enableTesting)
            return PlayerManager.instance.robotTestIndex;
        // The invariant culture reads a minus sign alike on every device, which matters because
        // the sign picks the rig. A key that is no number gives 0, and so rig 1.
        var key = GlobalGameManager.Instance.gameStateController.getEquippedRobotKey(indexOnly: true);
        return int.TryParse(key, CultureInfo.InvariantCulture, out var index) ? index : 0;
    }

    private static void Attach(SceneObject? effect, Transform limb, float seconds)
    {
        // Each blow gets a copy with its own lifetime, so overlapping blows do not end one
        // another's effects. A missing effect is skipped.
        if (effect != null)
            Template.Copy(effect, limb).Destroy(seconds);
    }

    /// <summary>
    /// Icon 0 also stands for an empty hand. An index outside the array hides all the icons.
    /// </summary>
    private void ShowIcon(int shown)
    {
        for (var i = 0; i < selector.Length; i++)
            selector[i].SceneObject.SetActive(i == shown);
    }
}
