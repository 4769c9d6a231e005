using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Pictures;

/// <summary>Photographs a player's game at even steps, whatever the player does meanwhile, for one contact sheet.</summary>
internal sealed class Film : IDisposable
{
    private readonly ContactSheet _sheet = new();
    private readonly Player _player;
    private readonly Photographer _photographer;
    private readonly string _path;
    private readonly float _interval;
    private readonly int _pictures;
    private int _frames;

    public Film(Player player, Photographer photographer, string path, float seconds, int pictures)
    {
        (_player, _photographer, _path, _pictures) = (player, photographer, path, pictures);
        _interval = seconds / pictures;
        player.FrameEnded += OnFrameEnded;
    }

    /// <summary>Lets the game run until the last picture is taken and the sheet is written.</summary>
    public void Finish()
    {
        while (_sheet.Count < _pictures)
        {
            _player.Frame();
        }
    }

    public void Dispose()
    {
        _player.FrameEnded -= OnFrameEnded;
        _sheet.Dispose();
    }

    private void OnFrameEnded()
    {
        _frames++;
        if (_sheet.Count == _pictures || _frames < _player.FramesIn((_sheet.Count + 1) * _interval))
        {
            return;
        }

        _sheet.Add(_photographer.Take(_player.Run), $"{_frames * _player.FrameSeconds:0.00} s");
        if (_sheet.Count == _pictures)
        {
            _sheet.Save(_path);
        }
    }
}
