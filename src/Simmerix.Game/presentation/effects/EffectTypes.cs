namespace Simmerix.Game.Presentation;

/// <summary>What a flying icon stands for. Supplies are SUPPLY inside a level and ENERGY on the map.</summary>
public enum EFFECT_TYPE { COINS, GEMS, SUPPLY, ENERGY, DISH, HEART, LOLLIPOP }

/// <summary>The axis along which a flight's arc bulges.</summary>
public enum DIR_TYPE { X_DIR, Y_DIR }

/// <summary>Is told when a flying icon has arrived.</summary>
public interface IEffectListner
{
    void EffectOver();
}
