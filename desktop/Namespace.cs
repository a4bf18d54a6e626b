namespace QuenliRoads.Desktop;
