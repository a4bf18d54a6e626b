namespace QuenliRoads.Engine;
