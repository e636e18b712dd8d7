namespace Varokan.Engine.Widgets;

/// <summary>
/// A group of widgets drawn together. Panels draw in order of their <see cref="Widget.Depth"/>
/// (all of a lower panel under all of a higher one, nested ones included); inside a panel its
/// widgets draw by their own depth. A clipping panel shows and takes touches only within its
/// rectangle (intersected with any clipping panel around it).
/// </summary>
public class Panel : Widget
{
    /// <summary>Clips to the panel's rectangle.</summary>
    public bool Clip { get; set; }
}
