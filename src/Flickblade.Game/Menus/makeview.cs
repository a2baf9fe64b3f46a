using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Makes a button pulse between a tenth above and below its starting size.</summary>
public sealed class makeview : Component, IPhysicsStep
{
    /// <summary>Current scale.</summary>
    public float taille;

    /// <summary>Scale at start.</summary>
    public float normaltaille;

    /// <summary>Pulse bounds.</summary>
    public float Maxtaille;
    public float Mintaille;

    public bool grow;

    /// <summary>The y scale follows half the pulse.</summary>
    public bool newButtonGrwo;

    private const float Swing = 1.1f;

    /// <summary>A step changes the scale by the starting scale divided by this.</summary>
    private const float StepsPerScale = 150f;

    private const float FlatBase = 0.1f;

    protected override void OnStart()
    {
        var x = Object.LocalScale.X;
        taille = normaltaille = x;
        Maxtaille = Swing * x;
        Mintaille = x / Swing;
    }

    public void OnPhysicsStep()
    {
        Object.LocalScale = new Vector2(taille, newButtonGrwo ? FlatBase + taille * 0.5f : taille);
        var a = normaltaille / StepsPerScale;
        if (grow)
        {
            taille += a;
            if (taille > Maxtaille)
                grow = false;
        }
        else
        {
            taille -= a;
            if (taille < Mintaille)
                grow = true;
        }
    }
}
