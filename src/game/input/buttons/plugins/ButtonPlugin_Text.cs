/*
 * Writes text to a button's labels, picked by list position or by the exact name of their scene
 * object.
 */
namespace Brinotak.Game.Input;

/// <summary>The labels of a button.</summary>
public sealed class ButtonPlugin_Text : ButtonPlugin
{
    public List<TextLabel> _textMeshes = [];

    public void SetText(string text) => SetText(0, text);

    public void SetText(int id, string text)
    {
        // An id outside the list is ignored.
        if (id >= 0 && id < _textMeshes.Count)
            _textMeshes[id].Text = text;
    }

    public void SetText(string objectName, string text)
    {
        foreach (var label in _textMeshes)
            if (label.SceneObject.Name == objectName)
                label.Text = text;
    }
}
