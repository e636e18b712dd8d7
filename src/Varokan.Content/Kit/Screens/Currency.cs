namespace Varokan.Content.Kit.Screens;

/// <summary>One pill of the currency bar: its icon, the name its count label is found by, and what "+" does (none hides it).</summary>
public sealed record Currency(string Icon, string Name, Action? OnAdd = null);
