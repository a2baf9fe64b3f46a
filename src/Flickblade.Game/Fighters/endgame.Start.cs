/*
 * Clears the last fight's shared end state when a deadly object is created, finds its scene
 * objects at start, then rechecks touching parts each physics step.
 */
using Flickblade.Game.Menus;
using Flickblade.Platform.Physics;

namespace Flickblade.Game.Fighters;

/// <summary>How a deadly object finds its fight when the scene starts.</summary>
public partial class endgame
{
    /// <summary>
    /// NewFight remembers the scene, so a second deadly object in the same fight clears nothing.
    /// </summary>
    protected override void OnCreated() => Statics.NewFight(Scene);

    protected override void OnStart()
    {
        GameManag = GameManager.Find(Scene);
        RateButton = Scene.FindAny(FightNames.RatePrompt);
        Yes = Scene.FindAny(FightNames.RateYes)?.Get<BoxCollider>();
        No = Scene.FindAny(FightNames.RateNo)?.Get<BoxCollider>();
        RightJoy = Scene.FindAny(FightNames.RightJoystick);
        LeftJoy = Scene.FindAny(FightNames.LeftJoystick);
        EndMessage = Scene.FindAny(FightNames.EndMessage);
        rbjoueur1 = Find(FightNames.LeftHead)?.Get<Body>();
        rbjoueur2 = Find(FightNames.RightHead)?.Get<Body>();
    }

    public void OnPhysicsStep()
    {
        // A ghost can turn solid while already touching, after its contact began, so its layer is
        // tested again here.
        RecheckTouching();
        if (Run.ClassWide<HealthPower.Shared>().checkmyscore)
            Run.ClassWide<HealthPower.Shared>().myscore += HealthPower.WinCoins;
    }
}
