using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Menus;

/// <summary>
/// The set-up menu's selection marks, drawn again from the store every frame: the lit tabs, the chosen
/// weapon's preview and tick, and the chosen character's tick with its mirrors for the preview and the bracket.
/// </summary>
public class tickpreferences : Component, IFrame
{
    public SceneObject? tournament;
    public string tourimageorg = "";
    public string tourimagefake = "";
    public SceneObject? Versus;
    public string versusorg = "";
    public string versusfake = "";
    public SceneObject? twoplayer;
    public string twoorg = "";
    public string twofake = "";
    public SceneObject? Fighworld;
    public string fightorg = "";
    public string fightfake = "";
    public SceneObject? Multiplier;
    public string Morg = "";
    public string Mfake = "";

    /// <summary>The heroes tab of the character screen.</summary>
    public SceneObject? heroesplayer;
    public string heroorg = "";
    public string herofake = "";

    /// <summary>The store tab of the character screen.</summary>
    public SceneObject? Storeplayer;
    public string storeorg = "";
    public string storefake = "";

    /// <summary>Weapon previews: entry n - 1 shows weapon n.</summary>
    public SceneObject?[] weaponspick = [];

    /// <summary>Scaler of the menu's screen canvas; may be missing.</summary>
    public Canvas? canvas;

    /// <summary>Tick marks of characters 1 to 28 at index n - 1.</summary>
    public SceneObject?[] tick = new SceneObject?[Keys.FamilySize];

    /// <summary>Tick marks of weapons 1 to 28 at index n - 1.</summary>
    public SceneObject?[] Weapontick = new SceneObject?[Keys.FamilySize];

    /// <summary>On a wide screen the menu's screen layer follows the screen's width.</summary>
    protected override void OnStart()
    {
        if (
            canvas is { } c
            && c.Object.Alive
            && WideScreen.Fits(Run.ScreenWidth, Run.ScreenHeight, strictly: false)
        )
            c.MatchWidthOrHeight = 0;
    }

    public void OnFrame()
    {
        LightTabs();
        MarkWeapon();
        MarkCharacter();
    }

    private void LightTabs()
    {
        LightSprite(Keys.StoreTab, Storeplayer, storefake, storeorg);
        LightSprite(Keys.HeroesTab, heroesplayer, herofake, heroorg);
        LightSprite(Keys.TournamentTab, tournament, tourimagefake, tourimageorg);
        LightSprite(Keys.VersusTab, Versus, versusfake, versusorg);
        LightSprite(Keys.SurvivalTab, Multiplier, Mfake, Morg);
        LightSprite(Keys.TwoPlayersTab, twoplayer, twofake, twoorg);
        LightSprite(Keys.FightWorldTab, Fighworld, fightfake, fightorg);
    }

    private void LightSprite(string key, SceneObject? tab, string lit, string plain)
    {
        if (Store.GetInt(key) == 1)
            Need(Need(tab).Get<SpriteView>()).Art = lit;
        if (Store.GetInt(key) == 0)
            Need(Need(tab).Get<SpriteView>()).Art = plain;
    }

    /// <summary>Of several weapons at 1 the lowest wins, and the others are written back to 0.</summary>
    private void MarkWeapon()
    {
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            if (Store.GetInt(Keys.WeaponTick[n]) != 1)
                continue;
            for (var i = 0; i < Keys.FamilySize; i++)
                Need(weaponspick[i]).SetActive(i == n - 1);
            for (var m = 1; m <= Keys.FamilySize; m++)
                if (m != n)
                    Store.SetInt(Keys.WeaponTick[m], 0);
            for (var i = 0; i < Keys.FamilySize; i++)
                Need(Weapontick[i]).SetActive(i == n - 1);
        }
    }

    /// <summary>Of several characters at 1 the highest wins: each one rewrites every mirror and mark in turn.</summary>
    private void MarkCharacter()
    {
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            if (Store.GetInt(Keys.Tick[n]) != 1)
                continue;
            for (var m = 1; m <= Keys.FamilySize; m++)
                Store.SetInt(Keys.PreviewCharacter[m], m == n ? 1 : 0);
            Store.SetInt(Keys.BracketCharacter[n], 1);
            for (var m = 1; m <= Keys.FamilySize; m++)
                if (m != n)
                    Store.SetInt(Keys.BracketCharacter[m], 0);
            for (var i = 0; i < Keys.FamilySize; i++)
                Need(tick[i]).SetActive(i == n - 1);
        }
    }

    private static T Need<T>(T? reference)
        where T : class =>
        reference
        ?? throw new InvalidOperationException("A selection mark's reference is missing.");
}
