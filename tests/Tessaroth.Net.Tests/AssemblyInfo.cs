// The clock, the log sinks, the file cipher and the message-id counter belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
