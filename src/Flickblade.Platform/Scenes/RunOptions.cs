using Flickblade.Platform.Adverts;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Device;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Storage;

namespace Flickblade.Platform.Scenes;

/// <summary>Everything a run is made from. The content builds the scene list; the host supplies the rest.</summary>
public sealed class RunOptions
{
    /// <summary>The scenes in list order; entry 0 is loaded first.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required IProgressStore Store { get; init; }

    public required ArtCatalog Art { get; init; }

    /// <summary>Which physics layers meet which.</summary>
    public required LayerMatrix Layers { get; init; }

    public int Seed { get; init; }

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    public IDevice Device { get; init; } = new RecordingDevice();

    public GameLog Log { get; init; } = new(_ => { });

    /// <summary>Addresses and identifiers read from the optional settings file.</summary>
    public GameSettings Settings { get; init; } = new();

    /// <summary>Makes the run's advertising services once the run exists; none when left out.</summary>
    public Func<GameRun, AdvertServices>? Adverts { get; init; }
}
