using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Interface.Home;
using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Content.Stages;

/// <summary>The first scene: the title, for the moment that the home scene takes to load.</summary>
public static class BootScene
{
    public static readonly Scene Scene = new("BOOT_SCENE", scene =>
    {
        var canvas = scene.AddCanvas("Boot", CanvasOrder.Scene);
        LoaderScreens.AddTitle(canvas);
        canvas.Add(new ContextScene { ContextView = canvas.Add(new ContextView()) });
    });
}
