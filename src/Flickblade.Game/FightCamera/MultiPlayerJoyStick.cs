using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FightCamera;

/// <summary>The fight camera: every frame it closes on a point between the fighters that the mode chooses.</summary>
public sealed class MultiPlayerJoyStick : Component, IFrame
{
    public Camera? cam;

    /// <summary>Half the view's height in world units.</summary>
    public float tailleCamera = 10f;

    public GameManager? SkinChoose;

    /// <summary>The objects followed for fighter 1 and fighter 2.</summary>
    public SceneObject? Joueur;
    public SceneObject? Joueur2;

    /// <summary>Added to the target's x, in world units.</summary>
    public float delay;

    /// <summary>Current follow speeds in units per second.</summary>
    public float xpos;
    public float ypos;

    /// <summary>Follow speed per unit of distance, per second.</summary>
    public const float Gain = 3f;

    /// <summary>Sideways gain when two players share survival.</summary>
    public const float SharedSurvivalGain = 10f;

    /// <summary>Against the computer the camera leans this many parts of six towards fighter 1.</summary>
    private const float HumanShare = 5f / 6f;

    protected override void OnStart()
    {
        if (cam is not null)
            cam.OrthographicSize = tailleCamera;
        SkinChoose = GameManager.Find(Scene);
    }

    public void OnFrame()
    {
        if (Joueur is null || Joueur2 is null || SkinChoose is null)
            return;
        var (target, gainX) = Target(Joueur.Position, Joueur2.Position);
        var here = Object.Position;
        xpos = (target.X - here.X + delay) * gainX;
        ypos = (target.Y - here.Y) * Gain;
        var dt = Clock.FrameSeconds;
        Object.Position = here + Follower.Along(Object.Rotation, xpos * dt, ypos * dt);
    }

    private (Vector2 Target, float GainX) Target(Vector2 one, Vector2 two)
    {
        var middle = (one + two) / 2f;
        if (SkinChoose!.Survival)
            return SkinChoose.TwoPlayerSurvival ? (middle, SharedSurvivalGain) : (one, Gain);
        return SkinChoose.OnePlayer ? (Vector2.Lerp(two, one, HumanShare), Gain) : (middle, Gain);
    }
}
