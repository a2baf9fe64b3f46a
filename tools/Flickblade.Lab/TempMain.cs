namespace Flickblade.Lab;

internal static class TempMain
{
    public static void Main() { }
}
