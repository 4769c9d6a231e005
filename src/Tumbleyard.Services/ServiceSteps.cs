/*
 * Gives each step a bit of its own, so that one value can hold several failures; All is 4096 - 1 =
 * 4095, which covers bits 0 to 11.
 */
namespace Tumbleyard.Services;

/// <summary>The steps at which a service can fail.</summary>
[Flags]
public enum ServiceSteps
{
    None = 0,
    Network = 1 << 0,
    DependencyCheck = 1 << 1,
    Fetch = 1 << 2,
    Activation = 1 << 3,
    AdvertStart = 1 << 4,
    ConsentUpdate = 1 << 5,
    ConsentForm = 1 << 6,
    AdvertLoad = 1 << 7,
    AdvertShow = 1 << 8,
    NativeRegistration = 1 << 9,
    ReviewRequest = 1 << 10,
    ReviewLaunch = 1 << 11,
    All = (1 << 12) - 1,
}
