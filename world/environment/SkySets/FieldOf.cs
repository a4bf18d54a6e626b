namespace QuenliRoads.World;

/// <summary>Picks one field of an object, so that a table can both read and write it.</summary>
internal delegate ref T? FieldOf<in TOwner, T>(TOwner owner) where T : class;
