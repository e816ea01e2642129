/*
 * Builds a level's objects from its layout: the Level component with its settings, a root with an
 * obstacle and a screw container, then the pieces, the screws and, if the layout names one, the
 * tutorial's screw. Names and layer order are those that Level looks for, since Level.InitLevel
 * later finds the parts by them. Nothing is built in From itself; it wraps Build in a template.
 */
namespace Zelbrin3D;

/// <summary>Turns a level file's layout into the tree of objects that <see cref="Level"/> sets up.</summary>
public static class LevelTemplate
{
    public static Template<Level> From(LevelLayout layout) => new(() => Build(layout));

    private static Level Build(LevelLayout layout)
    {
        var level = new SceneObject(layout.Name).Add(new Level
        {
            levelCameraData = new LevelCameraData { fov = layout.FieldOfView },
            ignoreColors = [.. layout.IgnoreColors],
            colorDistributionConfig =
                layout.ColorWeights.Count > 0 ? ColorDistributionConfig.FromWeights(layout.ColorWeights) : null,
            difficultConfig = layout.Difficulty is { } curve ? new DifficultConfig { difficultCurve = curve } : null,
        });

        var root = new SceneObject(Level.RootName, level.Transform).Transform;
        // Both containers get the same depth, so a layer number fits either. Pieces on layers 1
        // and 3 with screws on 2 give three layers each, some of them empty; a layout with neither
        // gives one.
        int depth = layout.Pieces.Select(piece => piece.Layer).Concat(layout.Screws.Select(screw => screw.Layer))
            .DefaultIfEmpty(1).Max();
        var obstacleLayers = AddLayers(root, Level.ObstacleContainerName, depth);
        var screwLayers = AddLayers(root, Level.LayerContainerName, depth);

        // ToList builds the pieces now and in layout order, which the next step needs: a screw
        // names its piece by its index in this list.
        var pieces = layout.Pieces.Select(piece => PieceTemplates.Build(piece, obstacleLayers[piece.Layer - 1])).ToList();
        var screws = layout.Screws.Select(screw => AddScrew(screw, screwLayers[screw.Layer - 1], pieces[screw.Piece])).ToList();
        if (layout.TutorialScrew is { } pointedAt)
            TutorialController.AddTo(level, screws[pointedAt]);
        return level;
    }

    /// <summary>The layers by number; in the hierarchy, layer 1 is the last child.</summary>
    private static Transform[] AddLayers(Transform root, string containerName, int count)
    {
        var container = new SceneObject(containerName, root).Transform;
        var layers = new Transform[count];
        // Counts down so that layer 1 is added last, where Level.NumberLayers, reading from the
        // end, gives it number 1.
        for (int number = count; number >= 1; number--)
            layers[number - 1] = new SceneObject($"Layer {number}", container).Transform;
        return layers;
    }

    private static Screw AddScrew(ScrewLayout layout, Transform layer, Obstacle piece)
    {
        var screw = ScrewTemplate.Build();
        screw.joinDistance = layout.JoinDistance;
        // The layout's position and rotation are relative to the layer, so they are set after the
        // parent.
        screw.Transform.SetParent(layer, keepWorldPlacement: false);
        screw.Transform.LocalPosition = layout.Position;
        screw.Transform.LocalRotation = layout.Rotation;

        // The hole stays in the wood when the screw has gone.
        screw.holeCircle?.SetParent(piece.Transform);
        return screw;
    }
}
