using Varokan.Engine.Scenes;

namespace Varokan.Content.Streets;

/// <summary>One obstacle template: its look, and the footprint the passability check reads.</summary>
/// <param name="Depth">Length along the street, centred on the piece's position.</param>
/// <param name="Top">Height of its top; a roof the hero can run along when it is a lorry.</param>
/// <param name="RampLength">For a ramped lorry: the ramp's length behind the body.</param>
public sealed record ObstaclePiece(string Name, Passage Passage, float Depth, float Top, Func<SceneObject> Build, float RampLength = 0, bool SideLanesOnly = false, bool HasRoof = false);
