// A game's services are static, so a process runs one game at a time. The test projects still run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
