/*
 * Builds a GameRun from scenes given as delegates, with an empty art catalogue and a dictionary in
 * place of saved progress. The shorter Run overloads pass down to the longest, which makes the
 * run; Frames and Seconds then step it. A new DictionaryStore is made for each run, so no value
 * carries over between runs.
 */
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Tests.Support;

/// <summary>Runs made of hand-built scenes, for testing the platform on its own.</summary>
internal static class Bare
{
    public const double Frame = 1.0 / 60;

    /// <summary>
    /// The list made here is not handed back, so a test that reads log lines needs an overload that
    /// takes its own.
    /// </summary>
    public static GameRun Run(Action<Scene> build, params SceneDefinition[] more) =>
        Run(build, new List<string>(), more);

    public static GameRun Run(
        Action<Scene> build,
        List<string> log,
        params SceneDefinition[] more
    ) => Run(build, log, null, more);

    /// <summary>A run whose layer 0 meets every layer, unless <paramref name="layers"/> says otherwise.</summary>
    public static GameRun Run(
        Action<Scene> build,
        List<string> log,
        LayerMatrix? layers,
        params SceneDefinition[] more
    )
    {
        if (layers is null)
        {
            // Pairs layer 0 with each index from 0 to Layers - 1, itself included. A matrix from
            // the caller skips this and is used as given.
            layers = new LayerMatrix();
            for (var i = 0; i < LayerMatrix.Layers; i++)
                layers.Set(0, i);
        }
        return new GameRun(
            new RunOptions
            {
                Scenes = [new SceneDefinition("first", build), .. more],
                Store = new DictionaryStore(),
                Art = new ArtCatalog([]),
                Layers = layers,
                Log = GameLog.Recording(log),
            }
        );
    }

    /// <summary>
    /// The date passed in is the same for each frame; only the step length moves time on.
    /// Seconds(0.5) arrives here as 30 frames.
    /// </summary>
    public static void Frames(this GameRun run, int count, double seconds = Frame)
    {
        for (var i = 0; i < count; i++)
            run.Frame(seconds, new DateTime(2026, 1, 1), 1280, 720);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public static void Seconds(this GameRun run, double seconds) =>
        run.Frames((int)Math.Round(seconds / Frame));
}

/// <summary>A progress store that keeps everything in a dictionary and saves nowhere.</summary>
internal sealed class DictionaryStore : IProgressStore
{
    public readonly Dictionary<string, object> Values = new();
    public int Saves;

    public int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    /// <summary>
    /// An int widens, so a value set with SetInt(key, 3) reads back as 3f, while GetInt gives its
    /// fallback for a stored float.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        Values.TryGetValue(key, out var v)
            ? v switch
            {
                float f => f,
                int i => i,
                _ => fallback,
            }
            : fallback;

    public string GetString(string key, string fallback = "") =>
        Values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void SetInt(string key, int value) => Values[key] = value;

    public void SetFloat(string key, float value) => Values[key] = value;

    public void SetString(string key, string value) => Values[key] = value;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void Save() => Saves++;
}
