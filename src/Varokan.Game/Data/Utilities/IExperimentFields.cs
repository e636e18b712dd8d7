namespace Varokan.Game.Data;

/// <summary>A record whose fields A/B tests may set, each listed by name in a fixed table.</summary>
public interface IExperimentFields
{
    /// <summary>The settable field or nested record of this name, or null when experiments may not touch it.</summary>
    ExperimentField? FindExperimentField(string name);
}
