namespace Brinotak.Game.Ui;

/// <summary>The question before leaving. It has no behaviour of its own.</summary>
public sealed class Popup_Exit : Popup_Main;
