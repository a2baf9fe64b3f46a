using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Flickblade.Desktop.Window;

/// <summary>
/// Sees every mouse button and key event as SDL queues it, with the position or scancode it carried.
/// Polling the mouse once a frame misses a click shorter than a frame, as a touchpad tap often is.
/// </summary>
internal sealed unsafe class SdlEventWatch : IDisposable
{
    private readonly ConcurrentQueue<InputEvent> events = new();
    private GCHandle self;

    public SdlEventWatch()
    {
        self = GCHandle.Alloc(this);
        SdlNative.SDL_AddEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
    }

    public bool TryTake(out InputEvent e) => events.TryDequeue(out e);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        try
        {
            var raw = new ReadOnlySpan<byte>((void*)sdlEvent, SdlEventReader.EventSize);
            if (
                SdlEventReader.Read(raw) is { } e
                && GCHandle.FromIntPtr(userData).Target is SdlEventWatch watch
            )
                watch.events.Enqueue(e);
        }
        catch (Exception)
        {
            // An exception must not cross into native code; a lost event is the lesser harm.
        }
        return 1;
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        SdlNative.SDL_DelEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
        self.Free();
    }
}
