using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Ui;

/// <summary>An arrow at a scroll view's edge: a tap on it moves the content about a window's width that way.</summary>
public sealed class ScrollArrow : Component, ITapHandler
{
    public ScrollView? View { get; set; }

    /// <summary>1 shows more of the right, -1 more of the left.</summary>
    public int Direction { get; set; } = 1;

    public void OnTapped() => View?.Page(Direction);
}
