// The engine's facades (World.Current, Time, Prefs) are process-wide, and building a screen adds it to the current
// world: one world at a time, or a screen built by one test lands in another test's scene.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
