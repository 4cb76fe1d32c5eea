/*
 * Prints the scoring cost of three drawings, all measured on one `ScoringCost`, with the invariant
 * culture set first so numbers print alike on every machine.
 */
using System.Globalization;
using SketchArena.Game.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var bench = new ScoringCost();
Console.WriteLine(bench.Measure("worst case: 193-point outline, 2,000-point scribble", "BlackWidow", Drawings.Scribble(2000)));
Console.WriteLine(bench.Measure("worst case, nothing matches: 193 vs 2,000 points", "BlackWidow", Drawings.Scribble(2000, offset: 2000)));
Console.WriteLine(bench.Measure("typical: a 113-point outline traced once", "Bee", Drawings.Traced("Bee")));
