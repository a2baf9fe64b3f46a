namespace Flickblade.Game.Weapons.Effects;

/// <summary>A callback without arguments or result, called when a play-once trail animation ends.</summary>
public delegate void VoidEvent();
