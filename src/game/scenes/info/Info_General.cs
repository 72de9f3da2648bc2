namespace Brinotak.Game.Scenes.Info;

/// <summary>The information screen: tabs over a page that scrolls.</summary>
public sealed class Info_General : GameMainClass
{
    public ScrollView _scrollRect = null!;

    /// <summary>One label for each tab, in the order of the pages.</summary>
    public List<TextLabel> _btnsText = [];
    public List<Transform> _contents = [];

    public void OnButton_Click(int cid) => SetContent(cid);

    protected override void awake() => SetContent(0);

    private void SetContent(int cid)
    {
        for (var i = 0; i < _contents.Count; i++)
        {
            _contents[i].SceneObject.SetActive(i == cid);
            _btnsText[i].Bold = i == cid;
        }
        _scrollRect.Content = _contents[cid];
        _scrollRect.Remaining = 1;
    }
}
