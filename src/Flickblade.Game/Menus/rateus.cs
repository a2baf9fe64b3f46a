using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>The rating key: each press opens this game's rating page in the store, built afresh from the settings.</summary>
public class rateus : Component, ITapHandler
{
    public void OnTapped() => Services.LinkOpener.Open(Run, storevemra.RatingPage(Run));
}
