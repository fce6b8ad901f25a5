using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Menus;

/// <summary>The flying-coin effect shown with every coin payment; it also plays the coin sound.</summary>
public class CoinAnimation : Behaviour
{
    public virtual void AddCoins(int amount)
    {
        var sound = SoundBase._instance;
        sound?.PlayOne(sound.coinsColl, 1f);
    }
}
