using Flickblade.Content.Sounds;

namespace Flickblade.Tests.Content.Sounds;

/// <summary>One catalogue with every clip rendered, shared by the tests that read them.</summary>
public sealed class RenderedSounds
{
    public RenderedSounds()
    {
        Sounds.RenderAll();
    }

    public GameSounds Sounds { get; } = new();
}
