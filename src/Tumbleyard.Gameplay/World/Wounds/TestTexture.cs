namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>For debugging: a click punches an acid hole, and the pixel under the pointer is logged.</summary>
public sealed class TestTexture : Component
{
    public required TextureHandle handle;
    public int radius = 50;

    protected override void OnFrame()
    {
        var input = Run.Current.Input;
        var point = Camera.Main.ScreenToWorld(input.Pointer);
        var pixel = handle.World2Pixel(point);
        if (input.Touches is [{ Phase: TouchPhase.Began }, ..])
        {
            handle.AxitAtPosition(pixel, radius);
        }

        Log.Information($"{point}=>{pixel}");
    }
}
