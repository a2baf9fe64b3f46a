namespace Flickblade.Game.Fighters;

/// <summary>The object names and tags of a fight scene that the match rules look for.</summary>
public static class FightNames
{
    public const string LeftRoot = "Perso";
    public const string RightRoot = "Perso 2";
    public const string LeftHead = "Tete";
    public const string RightHead = "Tete (3)";
    public const string EndMessage = "EndMessage";
    public const string MenuScene = "Menu";
    public const string JoystickTag = "joyst";
    public const string EraseTag = "efface";
    public const string MainCameraTag = "MainCamera";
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
