using Flickblade.Platform.Audio;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Rewards;

/// <summary>A panel event with no argument: the scene adds listeners, the code raises it; listeners run in order.</summary>
public class OrbisEvent
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void Invoke()
    {
        foreach (var l in listeners.ToArray())
            l();
    }
}

/// <summary>A panel event that carries one value to its listeners.</summary>
public class OrbisEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void Invoke(T value)
    {
        foreach (var l in listeners.ToArray())
            l(value);
    }
}

public sealed class OrbisEventString : OrbisEvent<string>;

public sealed class OrbisEventInt : OrbisEvent<int>;

public sealed class OrbisEventFloat : OrbisEvent<float>;

/// <summary>A sound to play and its volume, 0 to 1.</summary>
public sealed class OrbisEventAudioClip : OrbisEvent<(AudioClip? Clip, float Volume)>;

public sealed class OrbisEventTransform : OrbisEvent<SceneObject>;

/// <summary>An amount to take and the callback that says whether it could be taken.</summary>
public sealed class OrbisEventCurrencyCallbk : OrbisEvent<(int Amount, Action<bool> Result)>;

public sealed class OrbisEventTreasureHunt : OrbisEvent<MiniGame_Reward>;
