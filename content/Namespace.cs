namespace QuenliRoads.Content;
