using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Menus;

/// <summary>
/// The privacy panel: shown until the player accepts the policy. From its second creation in a run the
/// policy counts as accepted and the panel stays hidden.
/// </summary>
public class privacypolicy : Component
{
    /// <summary>Scaler of the panel's canvas; may be missing.</summary>
    public Canvas? canvasRez;

    /// <summary>The privacy-policy panel.</summary>
    public SceneObject? pp;

    /// <summary>The values of the class that live for the whole run and no longer.</summary>
    public sealed class Shared
    {
        /// <summary>The panel component created last.</summary>
        public privacypolicy? insatnce;

        /// <summary>How many panel components were created in this run.</summary>
        public int countpp;
    }

    protected override void OnCreated()
    {
        WideScreen.Fit(canvasRez, strictly: true);
        var shared = Run.ClassWide<Shared>();
        shared.insatnce = this;
        if (Store.GetInt(Keys.PrivacyAccepted) == 0)
            pp?.SetActive(true);
        shared.countpp++;
        if (shared.countpp >= 2)
        {
            Store.SetInt(Keys.PrivacyAccepted, 1);
            if (Store.GetInt(Keys.PrivacyAccepted) != 0)
                pp?.SetActive(false);
        }
    }
}
