using Xunit.Sdk;
using Xunit.v3;

// The game keeps its services in statics, so only one may run at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
