namespace QuenliRoads.Harness;
