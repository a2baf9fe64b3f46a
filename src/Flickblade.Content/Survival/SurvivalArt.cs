namespace Flickblade.Content.Survival;

/// <summary>The pictures survival adds to the art kit.</summary>
public static class SurvivalArt
{
    public const string Creature = "survival/creature";
    public const string CreatureEyes = "survival/eyes";
    public const string CreatureDeadEyes = "survival/eyes-ko";
    public const string LaunchPad = "survival/launch-pad";
}
