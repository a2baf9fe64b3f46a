using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>
/// A survival arena that lays out its own terrain when it starts: a main lane of stairs that climb, run
/// flat and come down, with launch pads on most flats, and three upper lanes of floating platforms.
/// Places are in the arena's own space; it also counts the video revives the fight still allows.
/// </summary>
public partial class SurvivorMapGeneration : Component
{
    /// <summary>Video revives left in this survival run.</summary>
    public int NumberReset = 1;

    public Template? EscalierMonte;
    public Template? EscalierDescend;
    public Template? EscalierStable;
    public Template? Propulseur;
    public Template? Plateform;

    /// <summary>Main lane: the next piece, 1 up, 2 flat, 3 down; in the upper lanes' steps: the lane drawn, 0 for none.</summary>
    public int TypeObject;

    /// <summary>Depth of every piece; the drawing ignores it.</summary>
    public float profond;

    /// <summary>Height of every main-lane piece.</summary>
    public float escalierHauteur;

    public float escalieStablerHauteur;

    /// <summary>Where the next main-lane piece goes along x.</summary>
    public float separationEntreElement;

    /// <summary>Where the next platform of upper lanes 1, 2 and 3 goes along x.</summary>
    public float separationEntreElement1;
    public float separationEntreElement2;
    public float separationEntreElement3;

    /// <summary>Heights of upper lanes 1, 2 and 3.</summary>
    public float separationHauteurElement1;
    public float separationHauteurElement2;
    public float separationHauteurElement3;

    /// <summary>Where the lanes start, one piece's width, and the place every lane runs to.</summary>
    public const float PieceWidth = 17.66f;
    public const float LaneEnd = 240f;
    private const float LaneStartLow = -10f;
    private const float LaneHeight = 1.5f;
    private const float Depth = 6.1f;
    private static readonly float[] UpperHeights = [15f, 30f, 45f];

    /// <summary>A launch pad stands this high over a flat or a platform, and up to this far to either side of its middle.</summary>
    public const float PadOverFlat = 5.4f;
    public const float PadOverPlatform = 4.7f;
    private const float PadSpread = 10f;

    /// <summary>Gaps after a descent and between platforms: whole units, upper bound excluded.</summary>
    private const int DescentGapLow = 30;
    private const int DescentGapEnd = 60;
    private const int PlatformGapLow = 30;
    private const int PlatformGapEnd = 70;

    /// <summary>One flat in six, and one platform in three, has no launch pad.</summary>
    private const int FlatPadDraws = 6;
    private const int PlatformPadDraws = 3;
    private const int NoPlatformPad = 1;

    protected override void OnStart() => Generate();

    public void Generate()
    {
        TypeObject = 1;
        profond = Depth;
        escalierHauteur = LaneHeight;
        escalieStablerHauteur = LaneHeight;
        separationEntreElement = PieceWidth;
        separationEntreElement1 = Random.Range(LaneStartLow, PieceWidth);
        separationEntreElement2 =
            Random.Range(LaneStartLow, PieceWidth) + separationEntreElement1 / 2;
        separationEntreElement3 =
            Random.Range(LaneStartLow, PieceWidth) + separationEntreElement2 / 2;
        separationHauteurElement1 = UpperHeights[0];
        separationHauteurElement2 = UpperHeights[1];
        separationHauteurElement3 = UpperHeights[2];
        while (separationEntreElement < LaneEnd || TypeObject != 2)
            CreationElement();
        while (
            separationEntreElement1 < LaneEnd
            || separationEntreElement2 < LaneEnd
            || separationEntreElement3 < LaneEnd
        )
            CreationElementSup();
        ReleaseEnemies();
    }

    /// <summary>Places the next piece of the main lane.</summary>
    public void CreationElement()
    {
        var x = separationEntreElement;
        var y = escalierHauteur;
        switch (TypeObject)
        {
            case 1:
                Place(EscalierMonte, x, y);
                TypeObject = 2;
                separationEntreElement += PieceWidth;
                break;
            case 2:
                Place(EscalierStable, x, y);
                TypeObject = 3;
                if (Random.Range(0, FlatPadDraws) != 0)
                    Place(Propulseur, x + Random.Range(-PadSpread, PadSpread), y + PadOverFlat);
                separationEntreElement += PieceWidth;
                break;
            case 3:
                Place(EscalierDescend, x, y);
                TypeObject = 1;
                separationEntreElement += Random.Range(DescentGapLow, DescentGapEnd);
                break;
        }
    }

    /// <summary>Places the next platform of a drawn upper lane, if that lane has room left.</summary>
    public void CreationElementSup()
    {
        var pad = Random.Range(0, PlatformPadDraws);
        TypeObject = Random.Range(0, 4);
        ref var x = ref separationEntreElement1;
        float height;
        switch (TypeObject)
        {
            case 1:
                height = separationHauteurElement1;
                break;
            case 2:
                x = ref separationEntreElement2;
                height = separationHauteurElement2;
                break;
            case 3:
                x = ref separationEntreElement3;
                height = separationHauteurElement3;
                break;
            default:
                return;
        }
        if (x >= LaneEnd)
            return;
        Place(Plateform, x, height);
        if (pad != NoPlatformPad)
            Place(Propulseur, x + Random.Range(-PadSpread, PadSpread), height + PadOverPlatform);
        x += Random.Range(PlatformGapLow, PlatformGapEnd);
    }

    private void Place(Template? template, float x, float y)
    {
        if (template is null)
            return;
        Scene.Copy(template, Object.TransformPoint(new Vector2(x, y)), Object.Rotation, Object);
    }

    /// <summary>The enemies' parts are let go, so they can fall and walk from the places they were built at.</summary>
    private void ReleaseEnemies()
    {
        foreach (var part in Scene.FindAll<skinad>(includeInactive: true))
            if (part.AiPart && part.Get<Body>() is { } body)
                body.Constraints = Freeze.None;
    }
}
