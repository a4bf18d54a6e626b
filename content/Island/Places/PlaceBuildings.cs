/*
 * Turns the site that PlacePlans builds for a place into scene objects, in two steps. Prepare
 * picks the parts that the tile's form calls for and builds their meshes at once; the action it
 * returns creates the objects when it is given the tile's root. That action is null when no
 * place's position falls on the tile.
 */
namespace QuenliRoads.Content;

/// <summary>Puts each place's buildings, props and signs on the tile that holds its yard.</summary>
internal sealed class PlaceBuildings : ITileFurnisher
{
    private static readonly Color _lamplight = Color.Hex(0xFFD9A0);

    public Action<SceneObject>? Prepare(IslandTile tile, TileForm form)
    {
        Action<SceneObject>? attach = null;
        foreach (var place in Island.Places.Where(place => IslandTile.At(place.Position) == tile))
        {
            var site = PlacePlans.Build(place);
            // Regular tiles get everything, impostors only the shell and glass without colliders,
            // and any other form the colliders alone.
            var parts = form switch
            {
                TileForm.Regular => Outline(site) + Details(site) + Solids(site),
                TileForm.Impostor => Outline(site),
                _ => Solids(site),
            };
            // More than one place may fall on a tile, so their actions are chained; each yard is
            // placed relative to the tile's corner.
            attach += root => parts(root.CreateChild(place.Name).At(place.Position - tile.Corner));
        }

        return attach;
    }

    private static Action<SceneObject> Outline(Site site)
    {
        var (shell, glass) = (site.Shell.Build(), site.Glass.Build());
        return yard =>
        {
            Show(yard, "Buildings", shell, Materials.Matte, GameLayers.LargeObjects);
            // NightLights changes the properties of this material, so the glass and the component
            // must be handed the same one.
            var panes = Materials.Lit();
            Show(yard, "Glass", glass, panes, GameLayers.LargeObjects).CastsShadows = false;
            yard.Add(new NightLights(panes));
        };
    }

    private static Action<SceneObject> Details(Site site)
    {
        var (detail, boards, lettering) = (site.Detail.Build(), site.Signs.Mesh.Build(), site.Signs.Paint());
        return yard =>
        {
            Show(yard, "Props", detail, Materials.Matte, GameLayers.MediumObjects);

            // A little glow of their own keeps the signs legible in shade and at night.
            var paint = Materials.Lit(lettering).With("_Emission", new Vector4(0.2f));
            Show(yard, "Signs", boards, paint, GameLayers.MediumObjects).CastsShadows = false;
            foreach (var position in site.Lamps)
                yard.CreateChild("Lamp").At(position).Add(new Light { Color = _lamplight, Range = 26, Intensity = 0 });
        };
    }

    private static Action<SceneObject> Solids(Site site) => yard =>
    {
        foreach (var (center, rotation, size) in site.Solids)
            yard.CreateChild("Solid").At(center, rotation).Add(new BoxCollider { Size = size });
    };

    private static MeshRenderer Show(SceneObject yard, string name, Mesh mesh, Material material, int layer)
    {
        var part = yard.CreateChild(name);
        part.Layer = layer;
        return part.AddMesh(yard.Scene.Own(mesh), material);
    }
}
