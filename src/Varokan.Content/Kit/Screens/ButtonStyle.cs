using Varokan.Engine.Graphics;

namespace Varokan.Content.Kit.Screens;

/// <summary>A kind of button: face and lip colours, the label's colour and its outline (none for dark text).</summary>
public sealed record ButtonStyle(Color Face, Color Lip, Color Text, Color? TextOutline);
