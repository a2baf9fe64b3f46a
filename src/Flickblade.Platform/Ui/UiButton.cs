using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Ui;

/// <summary>
/// A screen button: it clicks when a touch that began on it ends on it. It darkens while pressed and
/// brightens under the mouse.
/// </summary>
public sealed class UiButton : Component
{
    /// <summary>What a click does.</summary>
    public Action? OnClick { get; set; }

    public bool Interactable { get; set; } = true;

    public bool Hovered { get; internal set; }

    public bool Pressed { get; internal set; }

    /// <summary>The tint over its image in each state.</summary>
    public Rgba HoverTint { get; set; } = new(1.08f, 1.08f, 1.08f, 1f);

    public Rgba PressedTint { get; set; } = new(0.8f, 0.8f, 0.85f, 1f);

    public Rgba DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f, 0.8f);

    internal Rgba Tint =>
        !Interactable ? DisabledTint
        : Pressed ? PressedTint
        : Hovered ? HoverTint
        : Rgba.White;

    /// <summary>Clicks the button as a touch would.</summary>
    public void Click()
    {
        if (Interactable && IsLive)
            OnClick?.Invoke();
    }
}
