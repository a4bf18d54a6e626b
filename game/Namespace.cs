namespace QuenliRoads.Game;
