using System.Numerics;
using Flickblade.Content.Scenes;
using Flickblade.Desktop.Drawing;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.BattleAxe;
using Flickblade.Game.Weapons.Sabers;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using SkiaSharp;

namespace Flickblade.Lab.Sheet;

/// <summary>
/// `sheet weapons`: one row per power of every weapon, each a strip of frames from a real duel in which
/// fighter 1 holds the weapon and flicks it at the computer.
/// </summary>
public static class WeaponSheet
{
    /// <summary>Size of one frame on the sheet, in pixels, and the caption column on the left of each row.</summary>
    private const int FrameWidth = 480;
    private const int FrameHeight = 270;
    private const int CaptionWidth = 230;
    private const int Gap = 4;

    /// <summary>Size the fight is drawn at, in pixels, before the part around the fighters is cut out.</summary>
    private const int DrawnWidth = 1280;
    private const int DrawnHeight = 720;

    /// <summary>The cut-out is this many times as wide as the fighters are apart, and never narrower than <see cref="NarrowestCut"/> pixels.</summary>
    private const float CutPerApart = 2.2f;
    private const float NarrowestCut = 640;

    /// <summary>The cut-out's middle sits this far below the fighters' torsos, in drawn pixels, so that their feet and the ground are in.</summary>
    private const float CutBelowTorsos = 30;

    /// <summary>Game time before the aim starts, in seconds: past every weapon's warm-up.</summary>
    private const double Settle = 2.6;

    /// <summary>How long the stick is held towards the other fighter before it is let go, in frames.</summary>
    private const int AimFrames = 14;

    /// <summary>When the frames are taken, in seconds after the stick is let go; the first is during the aim.</summary>
    private static readonly double[] Moments = [-0.1, 0.05, 0.15, 0.3, 0.5, 0.8, 1.2];

    /// <summary>The computer's level: slow enough to stand and take the power.</summary>
    private const int ComputerLevel = 1;

    /// <summary>The map the strips are played on, and the computer's weapon (the sword).</summary>
    private const int Map = 1;
    private const int ComputerWeapon = 1;

    /// <summary>One row of the sheet: a weapon, the power it shows, and what readies that power before the flick.</summary>
    private sealed record Row(int Weapon, string Power, Action<Scene>? Ready = null);

    private static IEnumerable<Row> Rows()
    {
        for (var n = 1; n <= WeaponTable.Count; n++)
        {
            if (n == BattleAxeNumber)
            {
                yield return new Row(n, "throw", s => ChooseAxePower(s, 0));
                yield return new Row(n, "rage", s => ChooseAxePower(s, 1));
                yield return new Row(n, "wind", s => ChooseAxePower(s, 2));
            }
            else if (n == LightsaberNumber)
            {
                yield return new Row(n, "form", s => ChargeSaber(s, NoForcePower));
                yield return new Row(n, "lightning", s => ChargeSaber(s, lightsab.Lightning));
                yield return new Row(n, "punch", s => ChargeSaber(s, lightsab.Punch));
            }
            else
                yield return new Row(n, "");
        }
    }

    /// <summary>A saber draw that charges nothing, so that the flick only changes the saber's form.</summary>
    private const int NoForcePower = 0;

    private const int BattleAxeNumber = 31,
        LightsaberNumber = 25;

    /// <summary>Fighter 2 holds the weapon, in a two-player duel, instead of fighter 1 against the computer.</summary>
    private static bool red;

    /// <summary>Draws the sheet; non-zero when a row logged a fault.</summary>
    public static int Draw(int seed, FileInfo output, bool redSide = false)
    {
        red = redSide;
        var rows = Rows().ToList();
        var rowHeight = FrameHeight + Gap;
        using var sheet = new SKBitmap(
            CaptionWidth + Moments.Length * (FrameWidth + Gap),
            rows.Count * rowHeight
        );
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(24, 24, 32));
        using var fonts = Typefaces.Load();
        using var title = new SKFont(fonts.Display, 26);
        using var small = new SKFont(fonts.Body, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var faults = 0;
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            var y = r * rowHeight;
            var weapon = WeaponTable.Rows[row.Weapon];
            canvas.DrawText($"{row.Weapon}", 12, y + 44, SKTextAlign.Left, title, ink);
            canvas.DrawText(weapon.Name, 12, y + 80, SKTextAlign.Left, title, ink);
            canvas.DrawText(row.Power, 12, y + 112, SKTextAlign.Left, small, ink);
            var (frames, rowFaults) = Play(row, seed);
            faults += rowFaults;
            for (var i = 0; i < frames.Count; i++)
            {
                using var image = SKImage.FromBitmap(frames[i]);
                canvas.DrawImage(
                    image,
                    CaptionWidth + i * (FrameWidth + Gap),
                    y,
                    SKSamplingOptions.Default
                );
                frames[i].Dispose();
            }
        }
        output.Directory?.Create();
        using (var file = File.Create(output.FullName))
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine($"{output.FullName}: {rows.Count} powers, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    private static (List<SKBitmap> Frames, int Faults) Play(Row row, int seed)
    {
        var weapon = WeaponTable.Rows[row.Weapon];
        var store = ProgressStore.InMemory();
        if (red)
            store.SetInt(Keys.WeaponTick[ComputerWeapon], 1);
        else if (weapon.Tick is { } tick)
            store.SetInt(Keys.WeaponTick[tick], 1);
        using var game = new HeadlessGame(seed, DrawnWidth, DrawnHeight, store, "duel");
        if (GameManager.Find(game.Run.Scene) is { } menu)
        {
            menu.OnePlayer = true;
            // The one player steers with the left stick.
            menu.LeftUser = true;
            menu.AiLevel = ComputerLevel;
            menu.HealthBar = true;
            menu.weaponR = ComputerWeapon;
            menu.map = Map;
            store.SetInt(Keys.SinglePlayerMode, 1);
            if (red)
            {
                // Two players: fighter 2 holds the weapon on the right stick, fighter 1 stands with the sword.
                menu.OnePlayer = false;
                menu.weaponR = row.Weapon;
                store.SetInt(Keys.TwoPlayer, 1);
            }
            game.Run.LoadScene(game.Run.Scene.Name);
        }
        game.Frame();
        if (weapon.Tick is null && !red)
            ArmWithoutTick(game.Run.Scene, weapon);
        game.RunUntil(Settle);
        HideHeadUpDisplay(game.Run.Scene);
        row.Ready?.Invoke(game.Run.Scene);
        var frames = new List<SKBitmap>();
        var moments = new Queue<double>(Moments);
        for (var i = 0; i < AimFrames; i++)
        {
            AimAtTheOther(game);
            game.Frame();
            if (moments.Peek() < 0 && i == AimFrames + (int)(moments.Peek() * 60))
                frames.Add(Close(game));
        }
        if (moments.Peek() < 0)
            moments.Dequeue();
        game.Run.Input.PadStick(Stick, Vector2.Zero);
        var letGo = game.Seconds;
        while (moments.Count > 0)
        {
            game.RunUntil(letGo + moments.Dequeue());
            frames.Add(Close(game));
        }
        return (frames, game.Run.Faults.Count);
    }

    /// <summary>The part of the frame around the two fighters, shrunk to a sheet frame.</summary>
    private static SKBitmap Close(HeadlessGame game)
    {
        using var whole = game.Picture();
        var scene = game.Run.Scene;
        var (me, them) = (scene.Find(FightNames.LeftTorso), scene.Find(FightNames.RightTorso));
        var middle = new Vector2(DrawnWidth / 2f, DrawnHeight / 2f);
        var apart = 0f;
        if (Camera.Main(scene) is { } camera && me is not null && them is not null)
        {
            var toScreen = camera.WorldToScreen(DrawnWidth, DrawnHeight);
            var a = Vector2.Transform(me.Position, toScreen);
            var b = Vector2.Transform(them.Position, toScreen);
            middle = (a + b) / 2 + new Vector2(0, CutBelowTorsos);
            apart = MathF.Abs(a.X - b.X);
        }
        var width = Math.Clamp(apart * CutPerApart, NarrowestCut, DrawnWidth);
        var height = width * DrawnHeight / DrawnWidth;
        var left = Math.Clamp(middle.X - width / 2, 0, DrawnWidth - width);
        var top = Math.Clamp(middle.Y - height / 2, 0, DrawnHeight - height);
        var frame = new SKBitmap(FrameWidth, FrameHeight);
        using var canvas = new SKCanvas(frame);
        using var image = SKImage.FromBitmap(whole);
        canvas.DrawImage(
            image,
            SKRect.Create(left, top, width, height),
            SKRect.Create(0, 0, FrameWidth, FrameHeight),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        return frame;
    }

    private static StickSide Stick => red ? StickSide.Right : StickSide.Left;

    private static void AimAtTheOther(HeadlessGame game)
    {
        var me = game.Run.Scene.Find(red ? FightNames.RightTorso : FightNames.LeftTorso);
        var them = game.Run.Scene.Find(red ? FightNames.LeftTorso : FightNames.RightTorso);
        if (me is null || them is null)
            return;
        var aim = them.Position - me.Position;
        game.Run.Input.PadStick(
            Stick,
            aim.LengthSquared() > 1e-4f ? Vector2.Normalize(aim) : Vector2.UnitX
        );
    }

    /// <summary>A weapon that the weapon screen has no tick for is swapped in for fighter 1's sword by hand.</summary>
    private static void ArmWithoutTick(Scene scene, WeaponRow row)
    {
        if (scene.FindFirst<WeaponManager>() is not { } arms)
            return;
        foreach (var name in WeaponTable.Rows[WeaponManager.StandInWeapon].Objects(red: false))
            if (arms.Objects.TryGetValue(name, out var sword))
                sword.SetActive(false);
        foreach (var name in row.Objects(red: false))
            if (arms.Objects.TryGetValue(name, out var o))
                o.SetActive(true);
    }

    /// <summary>The holder's battle axe draws <paramref name="power"/> as its next power.</summary>
    private static void ChooseAxePower(Scene scene, int power)
    {
        foreach (var axe in scene.FindAll<DoubleAxe>(includeInactive: false))
            if (axe.PlayerOneOrTwo == red)
                axe.StatePower = power;
    }

    /// <summary>The holder's main saber holds a charged force power, or none, as its own draw would leave it.</summary>
    private static void ChargeSaber(Scene scene, int power)
    {
        foreach (var saber in scene.FindAll<lightsab>(includeInactive: false))
            if (saber.MainSabre && saber.PlayerOneOrTwo == red)
            {
                saber.power = power;
                saber.powerAcitavtion = power is lightsab.Lightning or lightsab.Punch;
                saber.forceEclair?.SetActive(power == lightsab.Lightning);
                saber.forcePunch?.SetActive(power == lightsab.Punch);
            }
    }

    /// <summary>The bars and messages cover the fight; they are switched off. The controls stay, for the sticks live in them.</summary>
    private static void HideHeadUpDisplay(Scene scene)
    {
        foreach (var name in HeadUpDisplay)
            scene.FindAny(name)?.SetActive(false);
    }

    private static readonly string[] HeadUpDisplay =
    [
        "Hint",
        "Barre Gauche",
        "Barre Droite",
        FightNames.EndMessage,
        DuelHud.RateName,
    ];
}
