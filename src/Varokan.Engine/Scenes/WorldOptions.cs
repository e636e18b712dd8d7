using Varokan.Engine.Storage;

namespace Varokan.Engine.Scenes;

/// <summary>Everything a world takes from outside: clocks, seeds, storage, network, content.</summary>
public sealed class WorldOptions
{
    /// <summary>Wall clock for dates; tests and playtest move it.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seed of the gameplay random source.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Seed of the cosmetic random source, kept apart so that effects do not change a run.</summary>
    public int CosmeticSeed { get; init; } = 2;

    /// <summary>Per-user data folder: preferences, logs, downloaded files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Folder of the shipped data files and text tables.</summary>
    public required string AssetFolder { get; init; }

    /// <summary>Answers HTTP in process (stand-ins) or passes it on; null uses real HTTP only.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>When false every request fails as with no network.</summary>
    public bool Online { get; init; } = true;

    /// <summary>Preference store; null makes one in <see cref="DataFolder"/>.</summary>
    public PreferenceStore? Preferences { get; init; }
}
