using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>
/// Plays a sprite sheet on its object's trail: the trail's picture is a grid of frames, and each frame
/// in turn fills the trail's squares, at a steady rate, once or for as long as it is shown.
/// </summary>
public sealed class AnimateTiledTextureOnTrail : Component
{
    public const string RegisterWarning =
        "AnimateTiledTextureOnTrail: You are attempting to register a callback but the events of this object are not enabled!";
    public const string UnregisterWarning =
        "AnimateTiledTextureOnTrail: You are attempting to un-register a callback but the events of this object are not enabled!";

    /// <summary>Frames across and down the sheet.</summary>
    public int _columns = 2;
    public int _rows = 2;

    /// <summary>Extra repeats of each frame across a square, each way.</summary>
    public Vector2 _scale = Vector2.One;

    /// <summary>Added to every frame's place in the sheet, and trimmed off each frame's size, in sheets.</summary>
    public Vector2 _offset;
    public Vector2 _buffer;

    public float _framesPerSecond = 10f;
    public bool _playOnce;
    public bool _disableUponCompletion;
    public bool _enableEvents;
    public bool _playOnEnable = true;

    /// <summary>When set, the trail gets a sheet of its own rather than sharing the scene's.</summary>
    public bool _newMaterialInstance;

    /// <summary>The frame shown next.</summary>
    public int _index;

    /// <summary>Size of one frame, in sheets.</summary>
    public Vector2 _textureSize;

    /// <summary>The sheet this component gave the trail as its own, if any.</summary>
    public string? _materialInstance;
    public bool _hasMaterialInstance;
    public bool _isPlaying;

    public List<VoidEvent>? _voidEventCallbackList;

    private TrailView? trail;
    private Routine? running;

    protected override void OnCreated()
    {
        if (_enableEvents)
            _voidEventCallbackList = new List<VoidEvent>();
        trail = Object.Get<TrailView>();
        if (trail is not null)
            UseSheet(trail.Art, _newMaterialInstance);
    }

    protected override void OnSwitchedOn()
    {
        ComputeFrameSize();
        if (_playOnEnable)
            Play();
    }

    protected override void OnDestroyed()
    {
        _materialInstance = null;
        _hasMaterialInstance = false;
    }

    /// <summary>Gives the trail another sheet, as its own copy when <paramref name="newInstance"/> is set.</summary>
    public void ChangeMaterial(string newMaterial, bool newInstance)
    {
        UseSheet(newMaterial, newInstance);
    }

    public void RegisterCallback(VoidEvent cbFunction)
    {
        if (_enableEvents && _voidEventCallbackList is not null)
            _voidEventCallbackList.Add(cbFunction);
        else
            Log.Debug(RegisterWarning);
    }

    public void UnRegisterCallback(VoidEvent cbFunction)
    {
        if (_enableEvents && _voidEventCallbackList is not null)
            _voidEventCallbackList.Remove(cbFunction);
        else
            Log.Debug(UnregisterWarning);
    }

    /// <summary>Starts the animation afresh from the second row of frames, showing the trail.</summary>
    public void Play()
    {
        if (_isPlaying)
        {
            running?.Stop();
            _isPlaying = false;
        }
        if (trail is not null)
            trail.Enabled = true;
        _index = _columns;
        running = StartRoutine(updateTiling());
    }

    private void UseSheet(string sheet, bool ownCopy)
    {
        if (trail is null)
            return;
        if (ownCopy)
        {
            _materialInstance = sheet;
            _hasMaterialInstance = true;
        }
        trail.Art = sheet;
        ComputeFrameSize();
    }

    private void ComputeFrameSize()
    {
        _textureSize = new Vector2(
            1f / _columns / _scale.X - _buffer.X,
            1f / _rows / _scale.Y - _buffer.Y
        );
        if (trail is not null)
            trail.TextureScale = _textureSize;
    }

    private IEnumerator<Wait> updateTiling()
    {
        _isPlaying = true;
        var limit = _rows * _columns;
        while (true)
        {
            if (_index >= limit)
            {
                _index = 0;
                if (_playOnce)
                {
                    if (limit == _columns)
                    {
                        Finish();
                        yield break;
                    }
                    limit = _columns;
                }
            }
            ApplyOffset();
            _index++;
            yield return Wait.Seconds(1f / _framesPerSecond);
        }
    }

    private void Finish()
    {
        if (_enableEvents && _voidEventCallbackList is not null)
            foreach (var callback in _voidEventCallbackList.ToArray())
                callback();
        if (_disableUponCompletion && trail is not null)
            trail.Enabled = false;
        _isPlaying = false;
    }

    private void ApplyOffset()
    {
        var row = _index / _columns;
        var x = (float)_index / _columns - row;
        var y = 1 - (float)row / _rows;
        if (y == 1)
            y = 0;
        if (trail is not null)
            trail.TextureOffset = new Vector2(
                _offset.X + x + (1f / _columns - _textureSize.X) * 0.5f,
                _offset.Y + y + (1f / _rows - _textureSize.Y) * 0.5f
            );
    }
}
