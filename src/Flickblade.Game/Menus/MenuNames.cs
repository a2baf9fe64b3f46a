namespace Flickblade.Game.Menus;

/// <summary>The scene names, object names and tags by which the menus find their pieces.</summary>
public static class MenuNames
{
    public const string SetUpScene = "Menu";
    public const string TitleScene = "MenuNew";
    public const string FightScene = "duel";
    public const string OtherFightScene = "game";

    /// <summary>Scene-list entries that the home and the fight countdowns load.</summary>
    public const int HomeEntry = 1;
    public const int FightEntry = 2;

    // Objects the controller holds and takes again, by these names, in each set-up scene it meets.
    public const string HomeButton = "Home";
    public const string SoundOffMark = "Sound Off";
    public const string PrivacyButton = "privacypolicybtn";
    public const string CoinsLabel = "Coins";
    public const string MainText = "Main Text";
    public const string Screen = "Menu Screen";

    // Objects the set-up screen redraw and the option handlers look for.
    public const string ComputerLevelText = "AiLevel_text";
    public const string ComputerLevelUp = "AiLevel";
    public const string ComputerLevelDown = "AiLevelLeft";
    public const string ComputerArrowRight = "AI_right_arrow";
    public const string ComputerArrowLeft = "AI_left_arrow";
    public const string PlayerOneText = "Text Player1";
    public const string PlayerTwoText = "Text Player2";
    public const string RightPanel = "Player Droite";
    public const string BluePreview = "Stick Bleu";
    public const string RedPreview = "Stick Jaune";
    public const string BlueWeaponText = "Text B weapon";
    public const string RedWeaponText = "Text R weapon";
    public const string LeftyMark = "Lefty";
    public const string RightyMark = "Righty";
    public const string HeartsOn = "Vie On";
    public const string HeartsOff = "Vie Off";
    public const string SameRandomOn = "randomSame On";
    public const string SameRandomOff = "randomSame Off";
    public const string BlueOutline = "Outline Bleu";
    public const string RedOutline = "Outline Rouge";
}
