using Flickblade.Game.Fighters;
using Flickblade.Game.Previews;
using Flickblade.Lab.Duels;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;

namespace Flickblade.Lab.Bench;

/// <summary>A versus fight with a bot on each stick and the same shooting weapon on both sides.</summary>
public sealed class DuelCase(int seed, int weapon) : BenchCase
{
    /// <summary>Keeps the right bot's draws apart from the left one's.</summary>
    private const int RightBotSeedOffset = 7919;

    private readonly DuelBot left = new(seed, StickSide.Left);
    private readonly DuelBot right = new(seed + RightBotSeedOffset, StickSide.Right);

    public override string Name => "duel";

    public override GameRun Start() =>
        DuelMatch.Start(new DuelSetup(seed, BlueWeapon: weapon, RedWeapon: weapon, RightBot: true));

    public override void Steer(GameRun run)
    {
        left.Play(run);
        right.Play(run);
    }

    public override bool Over(GameRun run) => run.ClassWide<endgame.Shared>().resultGiven;

    public override void Reload(GameRun run)
    {
        run.ClassWide<endgame.Shared>().resultGiven = false;
        run.LoadScene("duel");
    }
}
