using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tumbleyard.Desktop.Native;

namespace Tumbleyard.Desktop.Input;

/// <summary>Queues every SDL event. MonoGame only polls the mouse, so it misses a quick click, and it sees no fingers.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    // SDL calls a watch on whichever thread raised the event.
    private readonly ConcurrentQueue<SdlEvent> _events = new();
    private GCHandle _queueHandle;

    public EventWatch()
    {
        // Otherwise a finger would arrive twice, once as a mouse, and the click that focuses the window not at all.
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        Sdl.SetHint("SDL_MOUSE_TOUCH_EVENTS", "0");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        _queueHandle = GCHandle.Alloc(_events);
        Sdl.AddEventWatch(&OnEvent, GCHandle.ToIntPtr(_queueHandle));
    }

    public bool TryTake(out SdlEvent next) => _events.TryDequeue(out next);

    public void Dispose()
    {
        Sdl.RemoveEventWatch(&OnEvent, GCHandle.ToIntPtr(_queueHandle));
        _queueHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint queue, SdlEvent* raised)
    {
        ((ConcurrentQueue<SdlEvent>)GCHandle.FromIntPtr(queue).Target!).Enqueue(*raised);
        return 0;
    }
}
