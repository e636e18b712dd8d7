using System.Numerics;
using Varokan.Content.Kit.Meshes;

namespace Varokan.Content.Kit.Figures;

/// <summary>
/// An extra piece on a figure (a scarf end, a backpack, a wing) as its own object under
/// <see cref="Parent"/> (a joint or an earlier attachment), so clips can move it by <see cref="Name"/>.
/// </summary>
public sealed record Attachment(string Name, string Parent, MeshPart Part, Vector3 Position, Vector3 Rotation = default);
