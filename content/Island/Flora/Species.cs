namespace QuenliRoads.Content;

/// <summary>The island's kinds of tree, bush, rock and post, in the order in which its terrains list them.</summary>
internal enum Species
{
    Spruce,
    Pine,
    Oak,
    Maple,
    Birch,
    Poplar,
    Bush,
    Boulder,
    Crag,
    MarkerPost,
}
