namespace QuenliRoads.Benchmark;
