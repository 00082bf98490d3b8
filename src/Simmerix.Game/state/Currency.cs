namespace Simmerix.Game.State;

/// <summary>Masks amounts with a fixed affine map, so that no balance is held or saved as a plain number.</summary>
public sealed class Currency
{
    // Every save ever written depends on these four: never change them.
    private const double firstOperationFactor = 37;
    private const double secondOperationFactor = 1409;
    private const double thirdOperationFactor = 53;
    private const double fourthOperationFactor = 86243;

    /// <summary>The masked result of the last gem change; kept for inspection only.</summary>
    public double gemsActual;

    /// <summary>The masked result of the last coin change (every balance changes through it); kept for inspection only.</summary>
    public double goldCoinsAtLevel;

    /// <summary>The amount that a masked value stands for; never negative.</summary>
    public double getOriginal(double masked) =>
        Math.Max(0, ((masked - fourthOperationFactor) / thirdOperationFactor - secondOperationFactor) / firstOperationFactor);

    /// <summary>The masked form of an amount.</summary>
    public double setAtStart(double amount) =>
        fourthOperationFactor + thirdOperationFactor * (secondOperationFactor + firstOperationFactor * amount);

    public double getGoldCoinsByAdd(double masked, double amount) => goldCoinsAtLevel = setAtStart(getOriginal(masked) + amount);

    public double getGoldCoinsBySub(double masked, double amount) => goldCoinsAtLevel = setAtStart(getOriginal(masked) - amount);

    public double getGemsByAdd(double masked, double amount) => gemsActual = setAtStart(getOriginal(masked) + amount);

    public double getGemsBySub(double masked, double amount) => gemsActual = setAtStart(getOriginal(masked) - amount);

    public double get(double masked) => getOriginal(masked);

    public double add(double amount) => setAtStart(amount);
}
