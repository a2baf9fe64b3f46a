using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Previews;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>The set-up screen redraw: every preview, mark and label is set again from the controller's fields.</summary>
public partial class GameManager
{
    /// <summary>Two colours closer than this (sum of squared differences) count as the same.</summary>
    private const float SameColour = 1e-10f;

    /// <summary>The arena number of the survival arena's preview.</summary>
    public const int SurvivalArena = -1;

    private void Redraw()
    {
        var sprites = Scene.FindAll<SpriteView>(includeInactive: true);
        MarkSide(sprites);
        ShowArena();
        ShowOptions(sprites);
        ShowOutline(sprites, MenuNames.BlueOutline, Outline1, skinColor);
        ShowOutline(sprites, MenuNames.RedOutline, Outline2, skinColor2);
        Skin1 = Find(MenuNames.BluePreview);
        Tint(Skin1, skinColor);
        ShowRightPanel();
        WeaponBlueText = Find(MenuNames.BlueWeaponText)?.Get<WorldText>();
        // The blue label is written as the red one is, so each side names its weapon.
        NameWeapon(WeaponBlueText, weaponB);
        // The preview shows the weapon the fight will put in fighter 1's hand, which is the blue choice only in the fight world.
        ShowOne<BlueWeapon>(
            Fighters.WeaponManager.FighterOneWeapon(Store, OnePlayer, weaponB),
            w => w.num
        );
        ShowAccessory<SkinBleu>(AccesorieB, skinColor, s => s.num);
    }

    private void MarkSide(List<SpriteView> sprites)
    {
        // Two players use both sticks, so which side one stick takes means nothing then.
        Scene.FindAny(SetUpNames.LeftHanded)?.SetActive(OnePlayer);
        foreach (var s in sprites)
            if (s.Object.Name == MenuNames.LeftyMark)
                s.Object.SetActive(OnePlayer && LeftUser);
            else if (s.Object.Name == MenuNames.RightyMark)
                s.Object.SetActive(OnePlayer && !LeftUser);
    }

    private void ShowArena()
    {
        var shown = Survival ? SurvivalArena : map;
        foreach (var preview in Scene.FindAll<map>(includeInactive: true))
            preview.Object.SetActive(preview.MapNum == shown);
    }

    private void ShowOptions(List<SpriteView> sprites)
    {
        var sameRandomOffered = weaponB == 0 && weaponR == 0 && !Survival;
        foreach (var s in sprites)
            switch (s.Object.Name)
            {
                case MenuNames.HeartsOn:
                    s.Object.SetActive(HealthBar);
                    break;
                case MenuNames.HeartsOff:
                    s.Object.SetActive(!HealthBar);
                    break;
                case MenuNames.SameRandomOn:
                    s.Object.SetActive(sameRandomOffered && RandomSameWeapon);
                    break;
                case MenuNames.SameRandomOff:
                    s.Object.SetActive(sameRandomOffered && !RandomSameWeapon);
                    break;
            }
    }

    /// <summary>An outline shows white around a black figure and black around any other.</summary>
    private static void ShowOutline(List<SpriteView> sprites, string name, bool on, Rgba figure)
    {
        foreach (var s in sprites)
        {
            if (s.Object.Name != name)
                continue;
            s.Enabled = on;
            if (on)
                s.Color = Same(figure, Rgba.Black) ? Rgba.White : Rgba.Black;
        }
    }

    private void ShowRightPanel()
    {
        foreach (var panel in Scene.FindAll<MenuType>(includeInactive: true))
        {
            if (panel.Object.Name != MenuNames.RightPanel || !panel.Object.ActiveInScene)
                continue;
            if (Find(MenuNames.ComputerLevelText)?.Get<WorldText>() is { } level)
                level.Text = player2Te;
            LabelPlayers();
            Skin2 = Find(MenuNames.RedPreview);
            Tint(Skin2, skinColor2);
            WeaponRedText = Find(MenuNames.RedWeaponText)?.Get<WorldText>();
            ShowOne<ArmoryRouge>(weaponR, w => w.num);
            NameWeapon(WeaponRedText, weaponR);
            ShowAccessory<SkinRouge>(AccesorieR, skinColor2, s => s.num);
        }
    }

    private void LabelPlayers()
    {
        var two = Find(MenuNames.PlayerTwoText)?.Get<WorldText>();
        var one = Find(MenuNames.PlayerOneText)?.Get<WorldText>();
        if (!OnePlayer)
        {
            two?.Text = "Player 2";
            one?.Text = "player 1";
            // No computer fights, so its level arrows go; the label between them names the second player,
            // unless the panel's heading already does.
            ShowLevelArrows(false);
            if (Find(MenuNames.ComputerLevelText)?.Get<WorldText>() is { } label)
                label.Enabled = two is null;
            return;
        }
        two?.Text = "CPU";
        one?.Text = "YOU";
        ShowLevelArrows(true);
        if (Find(MenuNames.ComputerLevelText)?.Get<WorldText>() is { } text)
            text.Enabled = true;
    }

    private void ShowLevelArrows(bool shown)
    {
        foreach (var key in new[] { MenuNames.ComputerLevelUp, MenuNames.ComputerLevelDown })
            if (Find(key) is { } arrow)
            {
                if (arrow.Get<BoxCollider>() is { } box)
                    box.Enabled = shown;
                if (arrow.Get<SpriteView>() is { } face)
                    face.Enabled = shown;
            }
        foreach (var arrow in new[] { MenuNames.ComputerArrowRight, MenuNames.ComputerArrowLeft })
            if (Find(arrow)?.Get<SpriteView>() is { } sprite)
                sprite.Enabled = shown;
    }

    private void NameWeapon(WorldText? label, int weapon)
    {
        if (label is null)
            return;
        if (WeaponNames.TryGet(weapon, out var text, out var fontSize))
        {
            label.Text = text;
            if (fontSize > 0)
                label.Size = fontSize * WorldUnitsPerFontPoint;
        }
        label.Color = Rgba.White;
    }

    /// <summary>Hides every active preview of a kind and shows the ones whose number is chosen.</summary>
    private void ShowOne<T>(int chosen, Func<T, int> number)
        where T : Component
    {
        var previews = Scene.FindAll<T>(includeInactive: false);
        foreach (var p in previews)
            if (p.Get<SpriteView>() is { } sprite)
                sprite.Enabled = false;
        foreach (var p in previews)
            if (number(p) == chosen && p.Get<SpriteView>() is { } sprite)
                sprite.Enabled = true;
    }

    /// <summary>As <see cref="ShowOne"/>; accessory 1 takes the figure's colour.</summary>
    private void ShowAccessory<T>(int chosen, Rgba figure, Func<T, int> number)
        where T : Component
    {
        var marks = Scene.FindAll<T>(includeInactive: false);
        foreach (var m in marks)
            if (m.Get<SpriteView>() is { } sprite)
                sprite.Enabled = false;
        foreach (var m in marks)
        {
            if (number(m) != chosen || m.Get<SpriteView>() is not { } sprite)
                continue;
            if (chosen == 1)
                sprite.Color = figure;
            sprite.Enabled = true;
        }
    }

    private static void Tint(SceneObject? preview, Rgba colour)
    {
        if (preview?.Get<SpriteView>() is { } sprite && !Same(sprite.Color, colour))
            sprite.Color = colour;
    }

    private static bool Same(Rgba a, Rgba b)
    {
        var (dr, dg, db, da) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return dr * dr + dg * dg + db * db + da * da < SameColour;
    }
}
