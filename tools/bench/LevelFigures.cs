/*
 * Holds what Bench measures for one level and prints it as a row of a Markdown table. Bench fills
 * it in step by step, so the row is complete only when Measure returns.
 */
using Brinotak.Game.Core;

namespace Brinotak.Tools;

/// <summary>One row of the bench's table. Times are milliseconds.</summary>
internal sealed record LevelFigures(LEVEL_TYPE Level)
{
    public const string Heading = """
        | level    | work mean | work 99% | frame | backdrop | ratio | calls | bytes | load | longest step | frames to picture | to sound |
        |----------|----------:|---------:|------:|---------:|------:|------:|------:|-----:|-------------:|------------------:|---------:|
        """;

    public double WorkMean { get; set; }
    public double Work99 { get; set; }
    public double Frame { get; set; }
    public double Backdrop { get; set; }
    public int DrawCalls { get; set; }
    public long Bytes { get; set; }
    public double Load { get; set; }
    public double LongestStep { get; set; }
    /// <summary>
    /// Stays null, and prints as blanks, for levels that sort below Boat, where no piece is
    /// pressed.
    /// </summary>
    public int? FramesToPicture { get; set; }
    public double? ToSound { get; set; }

    /// <summary>
    /// The cells must keep the order of the columns in Heading.
    /// </summary>
    public override string ToString() =>
        $"| {Level, -8} | {WorkMean, 9:0.000} | {Work99, 8:0.000} | {Frame, 5:0.0} | {Backdrop, 8:0.0} | {Frame / Backdrop, 5:0.0} | {DrawCalls, 5} | {Bytes, 5} "
        + $"| {Load, 4:0} | {LongestStep, 12:0} | {FramesToPicture, 17} | {ToSound, 8:0.0} |";
}
