/*
 * An empty entry point that returns at once, doing nothing.
 */
namespace Flickblade.Desktop;

internal static class TempMain
{
    public static void Main() { }
}
