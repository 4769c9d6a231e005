namespace Tumbleyard.Services.Adverts.Local;

/// <summary>Where the local advert services meet the game, which draws their placards and supplies their pictures.</summary>
public sealed class Billboard
{
    private readonly Placard?[] _posted = new Placard?[Enum.GetValues<AdPosition>().Length];
    private int _editions;

    internal event Action<AppState>? AppStateChanged;

    public Placard? FullScreen { get; internal set; }

    /// <summary>Makes the native advert of an edition. Without it there is nothing to load.</summary>
    public Func<int, NativeCreative>? NativeCreatives { get; set; }

    public Placard? this[AdPosition position]
    {
        get => _posted[(int)position];
        internal set => _posted[(int)position] = value;
    }

    /// <summary>Passes on that the game has left the screen, or come back.</summary>
    public void Report(AppState state) => AppStateChanged?.Invoke(state);

    internal int NextEdition() => _editions++;
}
