// The engine's facades (World.Current, Time, Prefs) are process-wide: one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
