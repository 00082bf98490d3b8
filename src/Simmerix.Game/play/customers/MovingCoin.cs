namespace Simmerix.Game.Play;

/// <summary>A customer's coin, heart or dish: it counts when it is sent, and shows in the HUD when it lands.</summary>
public sealed class MovingCoin(string picture) : Sprite(picture), IEffectListner
{
    private int money;
    private bool moneyAdded;

    public bool CoinMoved { get; private set; }

    /// <summary>It has landed and been credited.</summary>
    public bool AnimOver { get; private set; }

    public void AddMoney(int moneyValue, EFFECT_TYPE type)
    {
        SoundManager.Instance.PlaySound(SoundId.COIN_COLLECT_SOUND);
        AddMoneyWithoutSound(moneyValue, type);
    }

    public void AddMoneyWithoutSound(int moneyValue, EFFECT_TYPE type)
    {
        money = moneyValue;
        Constant.AddLevelTarget(money);
        HudEffect.Insatnce.AddEffect(this, HudMenu.Instance.CoinTarget, this, type, $"{money}");
        // The flight draws an icon of its own from here on.
        Visible = false;
        CoinMoved = true;
    }

    public void EffectOver()
    {
        AddMoney();
        SoundManager.Instance.PlaySound(SoundId.COIN_ADD_SOUND);
        AnimOver = true;
        Active = false;
    }

    /// <summary>Credits the displayed target, once.</summary>
    public void AddMoney()
    {
        if (moneyAdded)
            return;
        moneyAdded = true;
        Constant.AddDisplayLevelTarget(money);
        HudMenu.Instance.playCoinEffct();
    }
}
