// The engine runtime and the event bus are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
