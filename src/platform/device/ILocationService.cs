/*
 * Describes a location source that is started and stopped, with a version that answers from one
 * given place. The place is known from the outset, so LastFix does not depend on Status.
 */
namespace Zentaro.Platform.Device;

public enum LocationStatus { Stopped, Initializing, Running }

public sealed record Coordinates(float Latitude, float Longitude);

public interface ILocationService
{
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    Coordinates? LastFix { get; }

    void Start(float accuracyMetres, float updateDistanceMetres);

    void Stop();
}

/// <summary>Reports one fixed place, or is switched off when there is none.</summary>
public sealed class FixedLocation(Coordinates? place) : ILocationService
{
    public bool IsEnabledByUser => place is not null;

    public LocationStatus Status { get; private set; }

    public Coordinates? LastFix => place;

    /// <summary>
    /// Skips Initializing and ignores both distances. It reports Running even without a place, so
    /// LastFix may still be null.
    /// </summary>
    public void Start(float accuracyMetres, float updateDistanceMetres) => Status = LocationStatus.Running;

    public void Stop() => Status = LocationStatus.Stopped;
}
