namespace SixRooms.Game.Platform;

/// <summary>A seedable random generator.</summary>
public interface IRandomSource
{
    void Seed(int seed);

    /// <summary>An int from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float in [0, 1).</summary>
    float Value();
}

/// <summary>The local time.</summary>
public interface ILocalTime
{
    /// <summary>The millisecond part (0 to 999) of the local time.</summary>
    int Milliseconds { get; }
}
