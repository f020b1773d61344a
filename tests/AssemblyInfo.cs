// One game runs per process: the stage and the managers are reached through statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
