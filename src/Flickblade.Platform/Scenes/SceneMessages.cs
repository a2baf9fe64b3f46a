using System.Reflection;

namespace Flickblade.Platform.Scenes;

/// <summary>Calls by method name: a message reaches every component of one object that answers to it.</summary>
public static class SceneMessages
{
    /// <summary>
    /// Runs the public method <paramref name="method"/>, which takes no argument, once on every component
    /// of <paramref name="receiver"/> that has it, in component order. Returns how many ran.
    /// </summary>
    public static int SendMessage(this SceneObject receiver, string method)
    {
        var ran = 0;
        foreach (var c in receiver.Components.ToArray())
        {
            var m = c.GetType()
                .GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            if (m is null)
                continue;
            ran++;
            receiver.Run.GuardCall(
                c,
                "message " + method,
                () => m.Invoke(c, BindingFlags.DoNotWrapExceptions, null, null, null)
            );
        }
        return ran;
    }
}
