namespace QuenliRoads.Showcase;
