using System.Numerics;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Rewards;

/// <summary>
/// The prize wheel: weighted slices round a disc whose pegs flick a sprung pointer as they pass. A spin
/// speeds up, slows down, backs off the peg it stopped against and pays the slice under the pointer.
/// Angles are degrees, counter-clockwise as seen; times are game seconds.
/// </summary>
public class PrizeWheel : MiniGame, IQuitHandler
{
    /// <summary>The pointer; may be missing.</summary>
    public SceneObject? _Selector;
    public eSelectorDirection _SelectorDirection = eSelectorDirection.top;

    /// <summary>The pointer sits at the centre and turns instead of being flicked.</summary>
    public bool _AnchorSelectorToCenter;

    /// <summary>Seconds the pointer takes to spring back.</summary>
    public float _SelectorElasticDuration = 1f;

    /// <summary>Degrees of the spring-back's swing; 0 for the distance to travel.</summary>
    public float _SelectorElasticAmplitud;

    /// <summary>Period of the spring-back as a share of its length; 0 for 0.3.</summary>
    public float _SelectorElasticPeriod;

    /// <summary>The turning disc.</summary>
    public SceneObject? _Wheel;

    /// <summary>Degrees taken off every slice.</summary>
    public float _Elements_Spread;

    /// <summary>Distance of each slice's object from the centre, in canvas units.</summary>
    public float _Elements_Offset;
    public bool _Elements_EqualDistribution;

    /// <summary>The object whose children are the pegs.</summary>
    public SceneObject? _Knots;

    /// <summary>Degrees added to every peg's angle.</summary>
    public float _KnotsOffset;
    public AudioClip[] _Sounds_KnotCollision = [];
    public float _Sound_KnotCollision_MinVolume = 0.2f;
    public float _Sound_KnotCollision_MaxVolume = 1f;
    public OrbisEventAudioClip _PlayKnotSound = new();

    /// <summary>Stop at the middle of the won slice rather than at a random point of it.</summary>
    public bool _CenterOnElement;

    /// <summary>The pointer goes round and the wheel stands still.</summary>
    public bool _RotateSelector;
    public float _Rotation_MinCycles = 2;
    public float _Rotation_MaxCycles = 4;

    /// <summary>Range of a spin's length, in seconds.</summary>
    public float _Rotation_MinTime = 3;
    public float _Rotation_MaxTime = 4;

    /// <summary>Seconds of the speed-up at the start of a spin.</summary>
    public float _SpeedUpTime = 0.2f;

    /// <summary>Exponent of the speed-up and slow-down curves.</summary>
    public float _Friction = 5;
    public OrbisEvent _OnStartSpinning = new();

    /// <summary>Raised with the won slice's index when the wheel stops.</summary>
    public OrbisEventInt _OnFinishSpinning = new();

    /// <summary>Seconds between the stop and the payout; below 0, no payout.</summary>
    public float _TimeCollectReward;

    /// <summary>Seconds between the payout and the next round's offer; below 0, no offer.</summary>
    public float _TimeNewRound;

    public List<SceneObject> mKnots = new();
    public bool mIsPlaying;

    /// <summary>Largest flick of the pointer, in degrees.</summary>
    public float mSelectorMaxAngle;

    /// <summary>Wheel turn over which one peg touches the pointer, in degrees.</summary>
    public float mWheelMaxAngleForKnot;
    public float mSelectorElasticStartTime;
    public float mSelectorElasticStartAngle;

    /// <summary>Slice the next spin must win; -1 draws one.</summary>
    public int mForceReward = -1;

    /// <summary>The slice a running spin will pay and the angle it stops at; -1 while nothing is owed.</summary>
    private (int Index, float Angle) owed = (-1, 0);

    /// <summary>Game time in seconds, smooth between physics steps.</summary>
    private float Now => (float)(Clock.Time + Clock.StepBlend * GameClock.StepSeconds);

    private float SelectorDirectionAngle => (int)_SelectorDirection * 90f;

    // ---- requests ----

    public void StartSpinning()
    {
        mForceReward = -1;
        TryPlayingRound();
    }

    public void StartSpinning(int forceReward)
    {
        mForceReward = forceReward;
        TryPlayingRound();
    }

    public void StopPlay() => mIsPlaying = false;

    /// <summary>Whether a spin is under way, from its start to its payout.</summary>
    public bool Spinning => mIsPlaying || owed.Index >= 0;

    // ---- layout ----

    public override void FilterRewards() => mRewards.RemoveAll(r => !r.Object.ActiveInScene);

    public override void ApplyLayout()
    {
        mForceReward = -1;
        base.ApplyLayout();
        var total = Total();
        if (_Wheel is not null)
            _Wheel.LocalRotation = 0;
        var angle = 0f;
        var firstStart = 0f;
        for (var i = 0; i < mRewards.Count; i++)
        {
            var reward = mRewards[i];
            if (reward is PrizeWheel_Reward { _Separator: { } separator })
                separator.SetActive(true);
            var size = SliceSize(reward, total);
            if (i == 0)
                angle = firstStart = -size / 2;
            (reward as PrizeWheel_Reward)?.ApplyLayout(angle, size - _Elements_Spread, this);
            angle += size;
        }
        if (_Selector is not null)
        {
            var dir = SelectorDirectionAngle;
            if (!_AnchorSelectorToCenter)
            {
                _Selector.LocalRotation = -dir;
                _Selector.LocalPosition = Turn(
                    new Vector2(0, _Selector.LocalPosition.Length()),
                    -dir
                );
            }
            else
            {
                _Selector.LocalRotation = 180 - dir;
                _Selector.LocalPosition = Vector2.Zero;
            }
            mSelectorElasticStartTime = -1000;
            mSelectorElasticStartAngle = Angle360(_Selector.Rotation);
        }
        ApplyLayout_Knots(firstStart);
        GetSelectorAngles();
    }

    /// <summary>Spreads the pegs evenly round the rim, the first at the first slice's start edge.</summary>
    public virtual void ApplyLayout_Knots(float StartAngle)
    {
        mKnots.Clear();
        if (_Knots is null)
            return;
        foreach (var child in _Knots.Children)
            if (child.ActiveInScene)
                mKnots.Add(child);
        for (var i = 0; i < mKnots.Count; i++)
        {
            var a = _KnotsOffset + StartAngle - 360f * i / mKnots.Count;
            var knot = mKnots[i];
            knot.LocalRotation = a;
            knot.LocalPosition = Turn(new Vector2(0, knot.LocalPosition.Length()), a);
        }
    }

    private void GetSelectorAngles()
    {
        var rs = _Selector?.LocalPosition.Length() ?? 0;
        if (mKnots.Count == 0 || rs <= 0 || _AnchorSelectorToCenter)
        {
            mSelectorMaxAngle = 0;
            mWheelMaxAngleForKnot = 0;
            return;
        }
        var k = mKnots[0].LocalPosition.Length();
        var (length, halfWidth) = SelectorShape();
        var kr = KnotRadius(mKnots[0]);
        var y = (rs * rs + k * k - length * length) / (2 * rs);
        var x = MathF.Sqrt(MathF.Abs(k * k - y * y));
        var reach = MathF.Sqrt(x * x + (y - rs) * (y - rs));
        var a1 = rs * reach < 1e-15f ? 0 : Degrees(MathF.Acos(Math.Clamp((rs - y) / reach, -1, 1)));
        mSelectorMaxAngle = a1 + Degrees(MathF.Atan((kr + halfWidth) / length));
        mWheelMaxAngleForKnot = Degrees(MathF.Atan((x + halfWidth + kr) / k));
    }

    // ---- the spin ----

    public override void StartRound()
    {
        _OnStartSpinning.Invoke();
        var (index, angle) = GetRandomElement();
        StartRoutine(DoPlay(index, angle));
        mForceReward = -1;
    }

    /// <summary>The slice to win and the wheel angle to stop at.</summary>
    public (int Index, float Angle) GetRandomElement()
    {
        var forced = mForceReward;
        var sum = mRewards.Sum(r => r.Probability);
        var rnd = forced >= 0 ? sum + 1 : Random.Value * sum;
        var dir = SelectorDirectionAngle;
        var angle =
            !_RotateSelector ? 0
            : _AnchorSelectorToCenter ? dir + 180
            : dir;
        var total = Total();
        for (var i = 0; i < mRewards.Count; i++)
        {
            var reward = mRewards[i];
            var size = SliceSize(reward, total);
            if (i == 0)
                angle += -size / 2;
            rnd -= reward.Probability;
            if (rnd < 0 || i == forced)
            {
                angle += mWheelMaxAngleForKnot;
                angle += _CenterOnElement
                    ? size / 2
                    : (size - _Elements_Spread - mWheelMaxAngleForKnot)
                        * (0.2f + 0.6f * Random.Value);
                return (i, angle);
            }
            angle += size;
        }
        return (0, angle);
    }

    private IEnumerator<Wait> DoPlay(int index, float target)
    {
        if (mIsPlaying)
            yield break;
        mIsPlaying = true;
        owed = (index, target);
        var start =
            _RotateSelector && _Selector is not null
                ? Angle360(-_Selector.Rotation)
                : Angle360(_Wheel?.Rotation ?? 0);
        var turn =
            Angle360(target - start)
            + 360 * MathF.Ceiling(Random.Range(_Rotation_MinCycles, _Rotation_MaxCycles));
        var length = Random.Range(_Rotation_MinTime, _Rotation_MaxTime);
        var t0 = Now;
        var speedUp = _SpeedUpTime;
        var rotateBack = false;
        var touching = -1;
        while (true)
        {
            if (!mIsPlaying)
            {
                owed = (-1, 0);
                yield break;
            }
            var finished = false;
            if (Move(start, turn, t0, length, speedUp))
            {
                if (!rotateBack && _Selector is not null && mKnots.Count > 0)
                {
                    rotateBack = true;
                    var ratio =
                        mSelectorMaxAngle > 0
                            ? Math.Clamp(SelectorPush() / mSelectorMaxAngle, 0, 1)
                            : 0;
                    length = 2f;
                    start = target;
                    turn = -(mWheelMaxAngleForKnot * ratio);
                    t0 = Now;
                    speedUp = length / 2;
                }
                else
                    finished = true;
            }
            var atRest = UpdateSelector(ref touching, rotateBack);
            foreach (var r in mRewards)
                (r as PrizeWheel_Reward)?.SpinningUpdate();
            if (finished || (rotateBack && atRest))
                break;
            yield return Wait.Frame;
        }
        mIsPlaying = false;
        _OnFinishSpinning.Invoke(index);
        if (_TimeCollectReward > 0)
            yield return Wait.Seconds(_TimeCollectReward);
        Pay();
        if (_TimeNewRound >= 0 && _Controller is not null)
        {
            if (_TimeNewRound > 0)
                yield return Wait.Seconds(_TimeNewRound);
            _Controller.OnReadyForNextRound();
        }
    }

    /// <summary>Pays the owed slice once; below 0 seconds to collect, a stop pays nothing.</summary>
    private void Pay()
    {
        var (index, _) = owed;
        owed = (-1, 0);
        if (index < 0 || _TimeCollectReward < 0 || index >= mRewards.Count)
            return;
        mRewards[index].Execute(this, null);
    }

    /// <summary>
    /// A spin cut short by closing the panel, leaving the screen or quitting still ends where it would
    /// have, pays once and leaves the wheel ready for the next spin.
    /// </summary>
    private void FinishNow()
    {
        var (index, target) = owed;
        if (index < 0)
            return;
        var wasTurning = mIsPlaying;
        mIsPlaying = false;
        if (_RotateSelector && _Selector is not null)
            Apply(target);
        else if (_Wheel is not null)
            _Wheel.Rotation = target;
        if (wasTurning)
            _OnFinishSpinning.Invoke(index);
        Pay();
        if (_TimeNewRound >= 0)
            _Controller?.OnReadyForNextRound();
    }

    protected override void OnSwitchedOff() => FinishNow();

    public void OnApplicationQuit() => FinishNow();

    /// <summary>One frame of a movement; true once it has arrived.</summary>
    private bool Move(
        float initialAngle,
        float totalRotation,
        float initialTime,
        float totalTime,
        float speedUpTime
    )
    {
        var t = Math.Clamp((Now - initialTime) / totalTime, 0, 1);
        var s = speedUpTime / totalTime;
        var f =
            t < s
                ? s * MathF.Pow(t / s, _Friction)
                : s + (1 - s) * (1 - MathF.Pow(1 - (t - s) / (1 - s), _Friction));
        var a = initialAngle + f * totalRotation;
        var end = initialAngle + totalRotation;
        if (MathF.Abs(a - end) < 0.5f)
        {
            a = end;
            f = 1;
        }
        Apply(a);
        return f >= 1;
    }

    private void Apply(float a)
    {
        if (_RotateSelector && _Selector is not null)
        {
            if (_AnchorSelectorToCenter)
                _Selector.Rotation = -a;
            else
                _Selector.LocalPosition = Turn(
                    new Vector2(0, _Selector.LocalPosition.Length()),
                    -a
                );
        }
        else if (_Wheel is not null)
            _Wheel.Rotation = a;
    }

    /// <summary>How far the pointer is pushed off its rest, in degrees.</summary>
    private float SelectorPush()
    {
        var p = _Selector!.LocalPosition;
        var down = Turn(new Vector2(0, -1), _Selector.Rotation);
        return p.LengthSquared() < 1e-10f ? 0 : AngleBetween(-p, down);
    }

    /// <summary>The pointer pushed by the peg under it, or springing back; true when it is at rest.</summary>
    private bool UpdateSelector(ref int touching, bool rotateBack)
    {
        if (_Selector is null || mKnots.Count == 0 || _AnchorSelectorToCenter)
            return true;
        var p = _Selector.LocalPosition;
        var (length, halfWidth) = SelectorShape();
        var wheelTurn = _Wheel?.Rotation ?? 0;
        var found = -1;
        var k = Vector2.Zero;
        var kr = 0f;
        for (var i = 0; i < mKnots.Count && found < 0; i++)
        {
            var knot = Turn(mKnots[i].LocalPosition, wheelTurn);
            var radius = KnotRadius(mKnots[i]);
            var n = Unit(new Vector2(knot.Y, -knot.X));
            if (Vector2.Dot(n, p) > -(halfWidth + radius) && (p - knot).Length() <= length + radius)
                (found, k, kr) = (i, knot, radius);
        }
        if (found >= 0 && found != touching && !rotateBack)
            PlayKnotSound();
        if (rotateBack)
        {
            if (found != touching)
                found = -1;
        }
        else
            touching = found;
        if (found >= 0)
        {
            var side = k - p;
            var q = k + Unit(new Vector2(side.Y, -side.X)) * (halfWidth + kr);
            var a = SignedFromDown(q - p);
            mSelectorElasticStartTime = Now;
            mSelectorElasticStartAngle = a;
            _Selector.Rotation = a;
            return false;
        }
        var rest = SignedFromDown(-p);
        var duration = _SelectorElasticDuration <= 0 ? 0.01f : _SelectorElasticDuration;
        var t = Math.Clamp((Now - mSelectorElasticStartTime) / duration, 0, 1);
        _Selector.Rotation =
            t <= 0 ? mSelectorElasticStartAngle
            : t >= 1 ? rest
            : GetElasticOut(
                t,
                mSelectorElasticStartAngle,
                rest,
                _SelectorElasticAmplitud,
                _SelectorElasticPeriod
            );
        return t >= 1;
    }

    private void PlayKnotSound()
    {
        AudioClip? clip =
            _Sounds_KnotCollision.Length == 0
                ? null
                : _Sounds_KnotCollision[Random.Range(0, _Sounds_KnotCollision.Length)];
        _PlayKnotSound.Invoke(
            (clip, Random.Range(_Sound_KnotCollision_MinVolume, _Sound_KnotCollision_MaxVolume))
        );
    }

    /// <summary>An elastic ease out from <paramref name="a"/> to <paramref name="b"/> degrees, taking the short way round.</summary>
    public static float GetElasticOut(float t, float a, float b, float amplitude, float period)
    {
        if (t <= 0)
            return a;
        if (t >= 1)
            return b;
        var delta = Angle360(b - a);
        if (delta > 180)
            delta -= 360;
        if (period == 0)
            period = 0.3f;
        float s;
        if (amplitude == 0 || amplitude < MathF.Abs(delta))
        {
            amplitude = delta;
            s = period / 4;
        }
        else
            s = period / (2 * MathF.PI) * MathF.Asin(delta / amplitude);
        return a
            + delta
            + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin((t - s) * 2 * MathF.PI / period);
    }

    // ---- geometry ----

    private float Total() =>
        _Elements_EqualDistribution ? mRewards.Count : mRewards.Sum(r => r.Probability);

    private float SliceSize(MiniGame_Reward reward, float total) =>
        (_Elements_EqualDistribution ? 1 : reward.Probability) * 360f / total;

    /// <summary>The pointer's length below its pivot and its half width, in canvas units.</summary>
    private (float Length, float HalfWidth) SelectorShape()
    {
        var rect = _Selector?.Get<UiRect>();
        if (rect is null)
            return (0, 0);
        return (rect.Size.Y * rect.Pivot.Y, rect.Size.X * (1 - rect.Pivot.X));
    }

    private static float KnotRadius(SceneObject knot) =>
        (knot.Get<UiRect>()?.Size.Length() ?? 0) / 2;

    /// <summary><paramref name="v"/> turned counter-clockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 Turn(Vector2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static float Angle360(float degrees) => ((degrees % 360) + 360) % 360;

    private static float Degrees(float radians) => radians * 180f / MathF.PI;

    private static Vector2 Unit(Vector2 v) =>
        v.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(v);

    private static float AngleBetween(Vector2 u, Vector2 v)
    {
        var d = u.Length() * v.Length();
        return d < 1e-10f ? 0 : Degrees(MathF.Acos(Math.Clamp(Vector2.Dot(u, v) / d, -1, 1)));
    }

    /// <summary>The angle from straight down to <paramref name="v"/>, negative on the left.</summary>
    private static float SignedFromDown(Vector2 v)
    {
        var a = AngleBetween(v, new Vector2(0, -1));
        return v.X < 0 ? -a : a;
    }
}
