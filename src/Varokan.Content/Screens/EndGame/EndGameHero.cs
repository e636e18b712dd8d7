using System.Numerics;
using Varokan.Content.Characters;
using Varokan.Content.Kit;
using Varokan.Content.Scenes;
using Varokan.Content.Screens.Costumes;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.EndGame;

/// <summary>
/// The end screen's hero: one idling figure per playable character on a stand far below the street, filmed into a
/// framed picture beside the score; the panel shows the figure of the character the player runs with.
/// </summary>
public static class EndGameHero
{
    public const float Width = 240, Height = 300;
    private static readonly Vector3 StandAt = new(-60, 2000, -2400);

    // A three-quarter view, turned a little towards the score.
    private const float FacingDegrees = -24;

    public static (SceneObject Picture, SceneObject Stand) Build(EndGamePanel panel)
    {
        var stand = new SceneObject("EndGameStand");
        stand.Transform.LocalPosition = StandAt;
        var designs = PlayableCharacters.InOrder;
        var dummies = new PlayerDummy?[designs.Length];
        for (int i = 0; i < designs.Length; i++)
        {
            var figure = IntroScene.Dummy(designs[i], (CharacterType)i);
            figure.Name = "EndGameHero." + designs[i].Name;
            figure.Transform.SetParent(stand.Transform, false);
            figure.Transform.LocalPosition = Vector3.Zero;
            figure.Transform.LocalEulerAngles = new Vector3(0, FacingDegrees, 0);
            TurningStand.OnLayer(figure, RunLayers.ThreeDUi);
            figure.SetActive(false);
            dummies[i] = figure.GetComponent<PlayerDummy>();
        }
        panel.playerDummies = dummies;

        var frame = Backed("HeroPicture", CardSprite, new Vector2(Width, Height), Palette.Sky);
        var screen = new SceneObject("HeroModelView");
        var view = screen.AddComponent<ModelView>();
        view.Size = new Vector2(Width - 16, Height - 16);
        (view.RenderWidth, view.RenderHeight) = (264, 330);
        view.Camera = TurningStand.Eye(stand, "EndGameCamera", new Vector3(0, 0.86f, 3.4f), 2);
        Add(frame, screen);
        return (frame, stand);
    }
}
