namespace QuenliRoads.Kits;
