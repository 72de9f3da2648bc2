/*
 * Holds the wording of the information screen as plain data, which InfoLevel.Build turns into tabs
 * and pages. The order here is the order on screen: entries become tabs from left to right, and
 * their sections run down the page. Paragraph heights are measured as the page is built, so a text
 * can grow without any change to the layout, and a long page scrolls.
 */
namespace Brinotak.Game.Scenes.Info;

/// <summary>What the information screen tells parents. Each section's icon is a picture in the screen's art folder.</summary>
internal static class InfoPages
{
    /// <summary>
    /// Tab is both the label of the tab and the name of its scene objects. Icon completes the path
    /// info/icons/, so "bubble" asks for info/icons/bubble, and two sections may share one picture,
    /// as "heart" and "chest" do. Heading is set between bold tags, so markup in it would nest.
    /// Several texts describe what the code does and must change with it: the twelve scenes are the
    /// entries of MenuLevel's Scenes, and the sum before a store page is the Parentlock popup that
    /// Menu_General shows for the star and for the promoted game. InfoLevel spaces its tabs for
    /// three entries.
    /// </summary>
    public static readonly (string Tab, (string Icon, string Heading, string Text)[] Sections)[] All =
    [
        (
            "How to play",
            [
                (
                    "bubble",
                    "Choose a scene",
                    "Each bubble in the menu opens one of twelve scenes. All of them are open from the start."
                ),
                (
                    "piece",
                    "Match the shapes",
                    "Drag a character from the panel onto its silhouette. A miss just floats back: there is no clock, no score and no way to lose."
                ),
                (
                    "heart",
                    "Say hello",
                    "A character that has found its place comes alive. Tap it, and tap the things around it, to see what happens."
                ),
                (
                    "hand",
                    "A helping hand",
                    "When your child pauses, a hand shows what to drag. The more scenes they finish, the longer it waits."
                ),
                (
                    "arrow",
                    "On to the next",
                    "When the panel is empty, the arrow at the top right brings bubbles to pop and then a new scene. Escape leads back to the menu, and from there closes the game."
                ),
            ]
        ),
        (
            "Privacy",
            [
                (
                    "shield",
                    "Nothing is sent",
                    "Brinotak never connects to the internet. It has no accounts, no tracking and no purchases, and it asks for nobody's name."
                ),
                (
                    "chest",
                    "What is stored",
                    "One small file on this device holds the sound switch, how many scenes have been finished, and the counts that decide when to ask for a rating. Deleting it starts the game afresh."
                ),
                (
                    "lock",
                    "Links to the store",
                    "A store page opens only after a grown-up has solved a sum: from the menu's star, from a button for another of our games that may appear there, and from the offer to rate the game."
                ),
                (
                    "star",
                    "Asking for a rating",
                    "Now and then, after a finished scene, the game asks for a rating. Agreeing, and then solving the sum, opens its store page, and it never asks again."
                ),
            ]
        ),
        (
            "Credits",
            [
                (
                    "heart",
                    "Brinotak",
                    "Published by Hollowick. The pictures, the animations and the tunes were all made for this game."
                ),
                (
                    "note",
                    "Instruments",
                    "The music and the voices are played on the FluidR3 GM sound font by Frank Wen (MIT licence)."
                ),
                (
                    "letter",
                    "Lettering",
                    "Texts are set in Open Sans, by the Open Sans Project Authors (SIL Open Font License)."
                ),
                (
                    "chest",
                    "Libraries",
                    "Built with .NET, SkiaSharp, Svg.Skia, NVorbis and SDL3-CS (MIT licence), Skia (BSD licence) and SDL (zlib licence). Thank you to all who make them."
                ),
            ]
        ),
    ];
}
