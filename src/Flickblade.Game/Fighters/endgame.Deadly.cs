using Flickblade.Game.SceneContract;
using Flickblade.Game.Survival;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.BootAndShield;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>How a fighter's part that touches a deadly object loses the fight.</summary>
public partial class endgame
{
    /// <summary>The teleport slice passes through deadly areas.</summary>
    public const string PassingThrough = "Slice Teleportation";

    /// <summary>Fights in the series after which a solid deadly object may open the rate prompt.</summary>
    public const int RateAfterContactFights = 6;

    /// <summary>Fights in the series after which a deadly trigger area may open the rate prompt.</summary>
    public const int RateAfterTriggerFights = 14;

    /// <summary>Steps value of <see cref="timeToReset"/> once this object ended the fight.</summary>
    public const int EndedReset = 200;

    /// <summary>Parts touching this object that did not count yet: a ghost counts once it turns solid.</summary>
    private readonly List<SceneObject> touching = new();

    private enum Loser
    {
        None,
        Left,
        Right,
    }

    public void OnContactBegin(Contact contact)
    {
        if (STOP)
            return;
        var part = contact.OtherObject;
        if (!TryEnd(part, RateAfterContactFights, trigger: false) && !touching.Contains(part))
            touching.Add(part);
    }

    public void OnContactEnd(Contact contact) => touching.Remove(contact.OtherObject);

    public void OnTriggerBegin(Collider other)
    {
        if (!STOP)
            TryEnd(other.Object, RateAfterTriggerFights, trigger: true);
    }

    /// <summary>A part already inside counts as soon as it is on a fighter's layer.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (!STOP && other.Object.Layer != Layer.GroundOnly)
            TryEnd(other.Object, RateAfterTriggerFights, trigger: true);
    }

    private void RecheckTouching()
    {
        touching.RemoveAll(p => !p.ActiveInScene);
        if (STOP || touching.Count == 0)
            return;
        foreach (var part in touching.ToArray())
            if (TryEnd(part, RateAfterContactFights, trigger: false))
                break;
    }

    /// <summary>Ends the fight when the part is a fighter's; true when it was.</summary>
    private bool TryEnd(SceneObject part, int rateAfterFights, bool trigger)
    {
        if (SurvivalEnemyDown(part))
            return false;
        var loser = LoserOf(part, trigger);
        if (loser == Loser.None)
            return false;
        if (!Statics.resultGiven)
            End(part, loser, rateAfterFights);
        return true;
    }

    /// <summary>
    /// A survival enemy's part or a creature that meets a deadly object is that enemy knocked out, and the
    /// fight goes on: it belongs to no fighter's figure.
    /// </summary>
    private static bool SurvivalEnemyDown(SceneObject part)
    {
        if (part.Layer != Layer.RightBody || FighterOf(part) is not null)
            return false;
        if (part.Get<CpuHealth>() is { } creature)
        {
            creature.KnockOutByArena();
            return true;
        }
        if (part.Get<skinad>() is not { AiPart: true })
            return false;
        var enemy = part.Get<skinad>()!.AIParent ?? part.Parent ?? part;
        foreach (var p in enemy.GetAllInChildren<skinad>())
            p.KnockOutByArena();
        return true;
    }

    private Loser LoserOf(SceneObject part, bool trigger)
    {
        var passes = part.Name == PassingThrough;
        var boot = part.Get<Boot>() is not null;
        var rightTest =
            (part.Layer == Layer.RightBody && !passes)
            || (boot && part.Layer is not (Layer.LeftSpecial or Layer.GroundOnly));
        var leftTest =
            (part.Layer == Layer.LeftBody && !passes)
            || (boot && part.Layer is not (Layer.RightSpecial or Layer.GroundOnly));
        var bomb = trigger && Bomb && part.Layer == Layer.GroundOnly;
        if (!rightTest && !leftTest && !bomb)
            return Loser.None;
        var figure = FighterOf(part)?.Name ?? part.Parent?.Name;
        if (figure == FightNames.LeftRoot)
            return Loser.Left;
        if (figure == FightNames.RightRoot)
            return Loser.Right;
        if (bomb && !rightTest && !leftTest)
            return Loser.None;
        return rightTest ? Loser.Right : Loser.Left;
    }

    /// <summary>The fighter's root that the part belongs to, or null.</summary>
    private static SceneObject? FighterOf(SceneObject part)
    {
        for (var o = part.Parent; o is not null; o = o.Parent)
            if (o.Name is FightNames.LeftRoot or FightNames.RightRoot)
                return o;
        return null;
    }

    private void End(SceneObject part, Loser loser, int rateAfterFights)
    {
        Statics.resultGiven = true;
        var loserObject = FighterOf(part) ?? part.Parent ?? part;
        CheckWinner(loserObject);
        Log.Debug(loserObject.Name);
        SwitchOffDeadlyObjects(Scene);
        ShowEndMessage(loser == Loser.Right ? rbjoueur1 : rbjoueur2);
        STOP = true;
        Hold(rbjoueur1);
        Hold(rbjoueur2);
        timeToReset = EndedReset;
        touching.Clear();
        if (GameManag is null)
            return;
        GameManag.nombreParty += 1;
        if (loser == Loser.Right)
            GameManag.GaucheVictory += 1;
        else
            GameManag.DroiteVictory += 1;
        GameManag.AddSkinRandom();
        if (
            loser == Loser.Right
            && GameManag.nombreParty > rateAfterFights
            && Store.GetInt(Menus.Keys.HasRated) == 0
        )
            OpenRatePrompt();
    }

    /// <summary>Shows the end message in the winner's head colour, with its text.</summary>
    private void ShowEndMessage(Body? winnerHead)
    {
        if (EndMessage is null)
            return;
        if (EndMessage.Get<SpriteView>() is { } sprite)
        {
            sprite.Enabled = true;
            if (winnerHead?.Object.Get<SpriteView>() is { } head)
                sprite.Color = head.Color.WithAlpha(1f);
        }
        if (EndMessage.Children.Count > 0)
            EndMessage.Children[0].SetActive(true);
    }

    private static void Hold(Body? body)
    {
        if (body is not null)
            body.Constraints = Freeze.All;
    }

    /// <summary>Switches off the collider of every active deadly object, so the fight ends once.</summary>
    public static void SwitchOffDeadlyObjects(Scene scene)
    {
        foreach (var deadly in scene.FindAll<endgame>(includeInactive: false))
            if (deadly.Get<Collider>() is { } collider)
                collider.Enabled = false;
    }
}
