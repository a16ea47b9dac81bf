/*
 * Nine regular expressions, each matching an eight-letter DNA sequence or its reverse complement,
 * with up to one position left open to three letters.
 */
namespace Game.GlobalComponent;

/// <summary>The search patterns of the processor test.</summary>
public static class Variants
{
    /// <summary>
    /// Builds a new array on every call, so a caller may change its own.
    /// </summary>
    public static string[] variantsCopy() =>
    [
        "agggtaaa|tttaccct",
        "[cgt]gggtaaa|tttaccc[acg]",
        "a[act]ggtaaa|tttacc[agt]t",
        "ag[act]gtaaa|tttac[agt]ct",
        "agg[act]taaa|ttta[agt]cct",
        "aggg[acg]aaa|ttt[cgt]ccct",
        "agggt[cgt]aa|tt[acg]accct",
        "agggta[cgt]a|t[acg]taccct",
        "agggtaa[cgt]|[acg]ttaccct",
    ];
}
