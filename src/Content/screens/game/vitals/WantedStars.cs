using Game.Character;

namespace Content.Screens;

/// <summary>Draws the wanted level: lit stars, and the next one filling up. It fades away while the police have no interest.</summary>
sealed class WantedStars : Component
{
    const float FadeSeconds = 0.3f;

    /// <summary>A star lights up this much too large, and shrinks back at that rate per second.</summary>
    const float PopScale = 1.7f, SettleRate = 8;

    public required Image[] Stars;
    public required Slider Whole, Fine;
    public required AlphaGroup Group;

    int litBefore;

    protected override void OnAfterFrame()
    {
        Group.Alpha = Maths.MoveTowards(Group.Alpha, Fine.Value > 0 ? 1 : 0, Time.RealDelta / FadeSeconds);
        int lit = (int)Whole.Value;
        for (int i = 0; i < Stars.Length; i++)
        {
            var star = Stars[i];
            star.Colour = i < lit ? Theme.Accent : Theme.Text.WithAlpha(0.7f);
            star.FillAmount = Maths.Clamp01(Fine.Value / PlayerRelations.OneStarWeight - i);
            bool isNew = i >= litBefore && i < lit;
            star.Transform.LocalScale = new(isNew ? PopScale : Maths.Lerp(star.Transform.LocalScale.X, 1, SettleRate * Time.RealDelta));
        }
        litBefore = lit;
    }
}
