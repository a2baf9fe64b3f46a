using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Keeps its object turned as the main camera is.</summary>
public class BillBoard : Component, IFrame
{
    public void OnFrame()
    {
        if (FindWithTag(Camera.MainTag) is { } camera)
            Object.Rotation = camera.Rotation;
    }
}
