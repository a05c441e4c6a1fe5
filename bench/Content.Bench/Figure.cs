using System.Globalization;

namespace Content.Bench;

/// <summary>One measured figure, its baseline from the same run, and the aim it is held to.</summary>
internal sealed record Figure(string Name, double Value, string Unit, string BaselineName, double Baseline, string Aim, bool MeetsAim)
{
    public string Ratio => Baseline == 0 ? "n/a" : (Value / Baseline).ToString("0.00", CultureInfo.InvariantCulture) + "x";

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name}: {Value:0.00} {Unit} | baseline {BaselineName}: {Baseline:0.00} {Unit} | ratio {Ratio} | aim {Aim}: {(MeetsAim ? "met" : "MISSED")}");
}
