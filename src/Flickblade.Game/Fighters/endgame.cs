using Flickblade.Game.Menus;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>A deadly object of an arena: a fighter's body part that touches it loses the fight at once.</summary>
public partial class endgame : Component, IPhysicsStep, IFrame, IContactHandler, ITriggerHandler
{
    public GameManager? GameManag;

    public SceneObject? EndMessage;

    /// <summary>The rate prompt.</summary>
    public SceneObject? RateButton;

    public BoxCollider? Yes;
    public BoxCollider? No;

    public SceneObject? RightJoy;
    public SceneObject? LeftJoy;

    /// <summary>The heads "Tete" and "Tete (3)".</summary>
    public Body? rbjoueur1;
    public Body? rbjoueur2;

    /// <summary>This deadly object has ended the fight.</summary>
    public bool STOP;

    /// <summary>1 at creation, 200 once this object has ended the fight.</summary>
    public int timeToReset = 1;

    /// <summary>Bomb parts on layer 20 that enter the trigger area also end the fight.</summary>
    public bool Bomb;

    /// <summary>The values of the class that live for the whole run.</summary>
    public sealed class Shared
    {
        /// <summary>A one-player fight was lost.</summary>
        public bool okover;

        /// <summary>A one-player fight was won.</summary>
        public bool okover1;

        /// <summary>A two-player fight was won by the left player.</summary>
        public bool twoover;

        /// <summary>A two-player fight was won by the right player.</summary>
        public bool twoover1;

        /// <summary>Cleared by the fight set-up; read by the chosen-fighter display.</summary>
        public bool relife;

        /// <summary>This fight's result has been given; a fight has one result.</summary>
        public bool resultGiven;

        /// <summary>The rate prompt is open: the result panels wait behind it until it is answered.</summary>
        public bool rateOpen;

        /// <summary>The result panels the open rate prompt put away, to show again when it closes.</summary>
        public readonly List<SceneObject> heldBack = new();

        /// <summary>The fight scene whose start last cleared the end flags.</summary>
        public Scene? clearedFor;

        /// <summary>Clears the end of the last fight, once per fight scene.</summary>
        public void NewFight(Scene scene)
        {
            if (clearedFor == scene)
                return;
            clearedFor = scene;
            ClearEndFlags();
            resultGiven = false;
            rateOpen = false;
            heldBack.Clear();
        }

        /// <summary>Lowers the four flags that open the result panels.</summary>
        public void ClearEndFlags()
        {
            okover = false;
            okover1 = false;
            twoover = false;
            twoover1 = false;
        }
    }

    public Shared Statics => Run.ClassWide<Shared>();
}
