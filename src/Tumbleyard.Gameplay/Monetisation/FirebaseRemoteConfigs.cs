using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>The remote values.</summary>
public sealed class FirebaseRemoteConfigs : Singleton<FirebaseRemoteConfigs>
{
    public bool use_native_cheat;
    public bool show_cheat_native;
    public bool use_inter_spawn;
    public int countSpawn;
}
