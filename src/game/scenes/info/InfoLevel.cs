/*
 * Builds the information screen around one Info_General controller and returns the root of its
 * tree. Build walks InfoPages.All once and makes a page and a tab for each entry. A click on a tab
 * has the controller show that page, embolden its label and scroll back to the top, while
 * Highlight swaps the tab skins here. All of this goes by the same index, so pages, labels and
 * tabs must be added in one order.
 */
namespace Brinotak.Game.Scenes.Info;

/// <summary>The template of the information screen: a board with three tabs, afloat in the menu's lagoon.</summary>
public static class InfoLevel
{
    private const float TextLeft = -0.78f;
    private const float TextWidth = 1.8f;

    private static readonly Vector2 Window = new(2.3f, 1.4f);

    public static SceneObject Build()
    {
        var controller = new Info_General();
        var stage = new Stage(controller, LEVEL_TYPE.Info);
        Menu.MenuLevel.AddSeascape(stage);
        stage.BackButton();

        var board = stage.Ui.AddChild("board", y: -0.16f);
        stage.Scenery("board", under: board);
        var window = board.AddChild("window", z: -0.1f);
        controller._scrollRect = window.Add(new ScrollView { Size = Window });
        stage
            .Scenery("thumb", at: (1.115f, 0), z: -0.2f, under: board)
            .SceneObject.Add(new ScrollThumb { _scrollView = controller._scrollRect, _travel = 1.16f });

        List<ButtonPlugin_Skin> tabs = [];
        foreach (var (index, (title, sections)) in InfoPages.All.Index())
        {
            controller._contents.Add(Page(stage, window.AddChild(title), sections));

            var tab = Widgets.Button(stage.Ui, BUTTONS_TYPE.NONE, "info/tab");
            tab.SceneObject.Name = title;
            // The middle tab sits at x 0 because of the 1 subtracted: three tabs land at -0.63, 0
            // and 0.63, and a fourth would put the row off centre.
            tab.Transform.LocalPosition = new(0.63f * (index - 1), 0.775f, -0.1f);
            controller._btnsText.Add(Widgets.Label(tab.SceneObject.Find("face")!, title, (0, 0.008f), 0.075f));
            tabs.Add(Widgets.Skins(tab, "info/tab", "info/tab_chosen"));
            tab.OnButtonGeneral_Click += _ =>
            {
                controller.OnButton_Click(index);
                Highlight(index);
            };
            stage.Bar._buttons.Add(tab);
        }
        // Matches the page 0 that the controller shows when it awakes.
        Highlight(0);
        return stage.Root;

        void Highlight(int chosen) => tabs.ForEach(tab => tab.Set(tab == tabs[chosen] ? 1 : 0));
    }

    /// <summary>Hangs the sections one below another, each closed by a little wave.</summary>
    private static Transform Page(Stage stage, SceneObject page, (string Icon, string Heading, string Text)[] sections)
    {
        var y = -0.06f;
        foreach (var (icon, heading, text) in sections)
        {
            stage.Scenery($"info/icons/{icon}", at: (-0.97f, y - 0.13f), under: page);
            Paragraph($"<b>{heading}</b>", 0.085f, Widgets.Ink);
            Paragraph(text, 0.064f, Widgets.PaleInk);
            stage.Scenery("rule", at: (0, y - 0.05f), under: page);
            y -= 0.1f;
        }
        return page.Transform;

        void Paragraph(string text, float size, Color color)
        {
            var label = Widgets.Label(page, text, (TextLeft + TextWidth / 2, y), size);
            (label.Box, label.Align, label.AlignTop, label.Color) = (new(TextWidth, 0), TextAlign.Left, true, color);
            // The height depends on how the text wraps, so it is read after the box, and y, shared
            // with Page, moves down for whatever comes next.
            y -= label.LocalBounds.Height + 0.01f;
        }
    }
}
