namespace Tumbleyard.Gameplay.Shell;

/// <summary>The boot scene's one job: to load the home scene.</summary>
public sealed class ContextScene : Component
{
    public ContextView? ContextView;

    protected override void OnCreate()
    {
        Run.Current.Scenes.Load(SceneNames.Home);
        Log.Information("Kiln iOS Support: App Tracking Transparency status not checked, because the platform is not iOS.");
    }
}
