namespace Flickblade.Content.Figures;

/// <summary>Which of the two fighters a figure is: the left, blue one or the right, red one.</summary>
public enum Fighter
{
    First,
    Second,
}
