namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// Marks a character for which a positive facing means to the right. Everything is drawn facing left, so the level
/// builder mirrors such a character's art under its facing transform.
/// </summary>
public interface IFacesRight;
