using System.Numerics;

namespace Varokan.Game.Run;

/// <summary>One bend of the world: the near and far shader vectors.</summary>
public sealed record CurveConfig(string name, Vector4 nearCurve, Vector4 farCurve);
