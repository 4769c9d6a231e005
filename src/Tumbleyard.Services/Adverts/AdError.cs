namespace Tumbleyard.Services.Adverts;

/// <summary>Why a step of an advert service failed.</summary>
public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}
