namespace Flickblade.Game.Fighters;

/// <summary>
/// The object names of a fight scene that the rules look for and the scenes give; tags are in
/// <see cref="SceneContract.Tag"/>, layers in <see cref="SceneContract.Layer"/>.
/// </summary>
public static class FightNames
{
    public const string LeftRoot = "Perso";
    public const string RightRoot = "Perso 2";
    public const string LeftHead = "Tete";
    public const string RightHead = "Tete (3)";

    /// <summary>The upper and lower torsos of fighter 1 and fighter 2.</summary>
    public const string LeftTorso = "Corps";
    public const string RightTorso = "Corps d";
    public const string LeftHips = "Corps 2";
    public const string RightHips = "Corps 2 d";

    /// <summary>The forearm that holds the weapon, on either figure.</summary>
    public const string WeaponForearm = "Main";

    /// <summary>The ends of fighter 1's and fighter 2's weapon arms, where the arm's driver sits.</summary>
    public const string LeftArmEnd = "bout";
    public const string RightArmEnd = "bout2";

    /// <summary>The camera object, whose audio source also plays the hits.</summary>
    public const string Camera = "Main Camera";

    /// <summary>The object whose audio source plays the weapons' and hazards' sounds when they have none of their own.</summary>
    public const string SoundEffect = "SoundEffect";

    /// <summary>The survival enemy's blast and its push.</summary>
    public const string EnemyBlast = "explosion (2)";
    public const string EnemyBlastPush = "RedKnockback2";
    public const string EndMessage = "EndMessage";
    public const string MenuScene = "Menu";
    public const string ScoreText = "Text Score";
    public const string BestScoreText = "Best Text Score";
    public const string ReplaySurvival = "Replay Survival";
    public const string WatchVideo = "Watch Video";
    public const string SurvivalHome = "home";
    public const string RatePrompt = "Rate";
    public const string RateYes = "Yes";
    public const string RateNo = "No";
    public const string RightJoystick = "Right Joystick";
    public const string LeftJoystick = "Left Joystick";
}
