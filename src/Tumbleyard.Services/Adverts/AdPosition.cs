namespace Tumbleyard.Services.Adverts;

/// <summary>Where on the screen an advert that does not fill it stands.</summary>
public enum AdPosition
{
    Bottom,
    TopCentre,
    TopRight,
    BottomLeft,
}
