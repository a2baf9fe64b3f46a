using System.Globalization;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>A bomb that counts down its seconds on its label and then blasts, again every second.</summary>
public class TimeBomb : Component
{
    /// <summary>The countdown starts between these seconds (the upper one excluded).</summary>
    public const int ShortestCount = 25;
    public const int LongestCountEnd = 30;

    /// <summary>Seconds before the first tick.</summary>
    public const float FirstTick = 0.1f;
    public const float TickSeconds = 1;

    /// <summary>The blast.</summary>
    public SceneObject? Explosion;

    /// <summary>The object whose text shows the countdown.</summary>
    public SceneObject? TimeBombe;

    /// <summary>Seconds left.</summary>
    public int timeToActivate;

    public Body? rb;
    public AudioSource? source;
    public AudioClip? PowerAbility;

    protected override void OnStart()
    {
        timeToActivate = Random.Range(ShortestCount, LongestCountEnd);
        CallRepeating(Bommbedelay, FirstTick, TickSeconds);
        rb = Get<Body>();
        source = HazardRules.SharedSound(Scene);
    }

    public void Bommbedelay()
    {
        var label = TimeBombe?.Get<WorldText>();
        if (timeToActivate != 0)
        {
            timeToActivate--;
            if (label is not null)
                label.Text = timeToActivate.ToString(CultureInfo.InvariantCulture);
            return;
        }
        if (!HazardRules.FightOver(Scene))
        {
            Explosion?.SetActive(true);
            source?.PlayOneShot(PowerAbility);
        }
        if (rb is not null)
            rb.Constraints = Freeze.All;
        if (label is not null)
            label.Text = "";
        if (Get<SpriteView>() is { } sprite)
            sprite.Enabled = false;
    }
}
