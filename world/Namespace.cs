namespace QuenliRoads.World;
