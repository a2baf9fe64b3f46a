using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>Shows a short device message; on the desktop it is a notice at the foot of the window.</summary>
public class ToastMessage : Component
{
    private string toastString = "";

    /// <summary>The run's message component: the one that started last.</summary>
    public sealed class Shared
    {
        public ToastMessage? Instance;
    }

    protected override void OnStart() => Run.ClassWide<Shared>().Instance = this;

    /// <summary>The text of the latest request.</summary>
    public string LastText => Volatile.Read(ref toastString);

    public void ShowToastMessage(string Message)
    {
        Volatile.Write(ref toastString, Message);
        Run.Device.ShowMessage(Message);
    }

    /// <summary>Shows <paramref name="text"/> through the run's live message component, if there is one.</summary>
    public static void Show(GameRun run, string text)
    {
        if (run.ClassWide<Shared>().Instance is { } toast && toast.Object.Alive)
            toast.ShowToastMessage(text);
    }
}
