/*
 * Builds the play scene: background, camera, HUD, board, then the statistics recorder and the game
 * controller. AddCamera returns the HUD's canvas, a child of the camera, and AddHud hangs the
 * controls on it at the places given by HudLayout. AddBoard gathers the handlers that need no
 * place on the HUD. The parts meet through the variables of Shared: the booster flag, for one,
 * goes to the drag surface and to two of the board's handlers.
 */
namespace Zelbrin3D;

/// <summary>Everything of one level. It is thrown away and built afresh for each.</summary>
public static class GameScene
{
    public const string Name = "Game";

    private const float DestroyerY = -18;

    public static void Build(Scene scene)
    {
        var background = scene.Add(Canvas.New("Background", SortingLayers.Background).SceneObject);
        GameBackground.AddSky(background.Transform).SceneObject.Add<GameBackground>();
        GreenScreen.AddTo(background.Transform);

        AddHud(AddCamera(scene).Transform);
        AddBoard(scene);

        scene.Add("Statistics").Add<GameStatsRecorder>();
        scene.Add("Game Controller").Add(new GameController
        {
            clipIntroLevel = AudioClip.Named("level-intro"),
            isShowIntro = Shared.Assets.IsShowIntro,
        });
    }

    /// <summary>The camera at its play pose, and the HUD's canvas that stands in front of it.</summary>
    private static Canvas AddCamera(Scene scene)
    {
        var camera = scene.Add("Camera");
        camera.Add<Camera>();
        // Flight sorts at 2, so what this layer camera draws comes out over the HUD at 1 and under
        // the effects at 3.
        camera.Add(new LayerCamera { RenderLayer = RenderLayers.Flight, Sorting = SortingLayers.Flight });

        var hud = Canvas.New("HUD", SortingLayers.Hud, camera.Transform);
        scene.Add("Scene Database").Add(new GameSceneDatabase { canvasMaster = hud });
        var playZone = hud.Transform.AddGroup("Play Zone").Place(Anchor.Top, 0, -HudLayout.PlayZone, 0, 0);
        camera.Add(new GameCamera
        {
            playZone = playZone.SceneObject.Add<CanvasBounder>(),
            shakeAnimation = camera.Add(TweenAnimation.Shake(camera.Transform, strength: 0.05f, vibrations: 4, duration: 0.25f)),
        }).ForceIntro();
        return hud;
    }

    private static void AddHud(Transform hud)
    {
        // Comes first, because later siblings are drawn over earlier ones and the controls must
        // lie above this hit area.
        hud.AddGroup("Drag Surface").SceneObject.WithHitArea()
            .Add(new DragHandle { isUsingBooster = Shared.Assets.IsUsingBooster });

        var safeArea = ToggleUIObject.AddGroup(hud).AddGroup("Safe Area");
        safeArea.SceneObject.Add<SafeArea>();
        ZoomHandle.AddTo(safeArea, HudLayout.ZoomSlider);

        HolesTemp.AddTo(hud, HudLayout.Strip);
        AwesomeBox.AddTo(hud, HudLayout.OverflowBox);
        BoxCreator.AddTo(hud, HudLayout.Slots);
        // StarGauge works out at (-40 - 108, -630) = (-148, -630) from the upper right corner.
        StarController.AddTo(ToggleUIObject.AddGroup(hud), HudLayout.StarGauge);
        ScrewProgressCounter.AddTo(ToggleUIObject.AddGroup(hud), HudLayout.ScrewCounter);

        // After the boxes, which drop in beneath its top row.
        var page = PageInGame.AddTo(ToggleUIObject.AddGroup(hud));
        GameBoosterController.AddTo(hud, page);
    }

    private static void AddBoard(Scene scene)
    {
        var shared = Shared.Assets;
        var board = scene.Add("Board");
        // The tutorial writes this same IsBlockScrewHandle variable: true in steps 1 and 2, false
        // in step 3 and when it is destroyed.
        board.Add(new PickScrewHandle { isUsingBooster = shared.IsUsingBooster, isTutorial = shared.IsBlockScrewHandle });
        board.Add(new TransparentObjectHandle { isUsingBooster = shared.IsUsingBooster });
        board.Add<ScrewProgressHandle>();
        board.Add<AutoPlay>();
        board.Add<GhostMode>();
        GameVfxManager.AddTo(scene);

        var destroyer = scene.Add(new SceneObject("Obstacle Destroyer") { Layer = LayerMaskConfig.DESTROYER_LAYER });
        destroyer.Transform.Position = new Vector3(0, DestroyerY, 0);
        destroyer.Add<ObstacleDestroyer>();
    }
}
