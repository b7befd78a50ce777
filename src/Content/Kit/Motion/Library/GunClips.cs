namespace Content.Kit;

/// <summary>
/// The clips of one class of gun, for a layer that covers the chest and above. <see cref="Shoot"/> is a one-second loop
/// that kicks just after 9 % of its length.
/// </summary>
public sealed record GunClips(Clip Hold, Clip Aim, Clip Shoot, Clip Reload);
