// The engine has one current app, and the game keeps static state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
