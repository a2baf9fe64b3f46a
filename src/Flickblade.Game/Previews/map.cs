using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Previews;

/// <summary>Marks an arena preview of the menu: shown only while its arena is the chosen one.</summary>
public class map : Component
{
    /// <summary>Arena number of the preview; -1 for the survival preview.</summary>
    public int MapNum;

    /// <summary>Level that would unlock the arena; nothing reads it.</summary>
    public int LevelADebloquer;
}
