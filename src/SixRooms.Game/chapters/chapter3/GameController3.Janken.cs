using static SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Game.Chapters.Chapter3;

// The janken machine of the third monitor: up to five bouts against the computer, its result panel a clue.
public sealed partial class GameController3
{
    /// <summary>The bouts won so far, which is also the current bout's place in <see cref="jankenData"/>.</summary>
    public int BoutsWon => gimmickTrigger;

    /// <summary>A tap on the switched-on janken screen. Taps beside its buttons do nothing.</summary>
    private void TapJanken()
    {
        switch (jankenStat)
        {
            case START_JANKEN when Hit(jankenButtonPos):
                Play(pasoconClickSound);
                // A new battle starts at its first bout, whatever count another puzzle left behind.
                gimmickTrigger = 0;
                jankenStat = SELECT_JANKEN;
                SetScene();
                break;
            case SELECT_JANKEN:
                int hand = Hit(guPos) ? GU_JANKEN : Hit(paPos) ? PA_JANKEN : Hit(chokiPos) ? CHOKI_JANKEN : 0;
                if (hand != 0)
                {
                    Play(clickBtnSound);
                    num1 = hand;
                    // the chosen hand lights at once over the hand keys (the battle's first overlay above the screen)
                    SetSceneImage(InLanguage("CloseUp3/JANKEN_SELECT_" + HandName(hand) + (IsMachineA ? "" : "2")), ChosenHandLayer);
                }
                else if (Hit(jankenButtonPos) && IsHand(num1))
                {
                    Play(pasoconClickSound);
                    JankenBattle();
                    jankenStat = BATTLE_JANKEN;
                    SetScene();
                }
                break;
            case BATTLE_JANKEN when Hit(jankenButtonPos):
                EndBout();
                break;
            case RESULT_JANKEN when Hit(jankenButtonPos):
                Play(pasoconClickSound);
                gimmickTrigger = 0;
                jankenStat = START_JANKEN;
                ResetJanken();
                SaveData();
                SetScene();
                break;
        }
    }

    private void EndBout()
    {
        if (jankenResult == LOSE_RESULT)
        {
            jankenStat = RESULT_JANKEN;
            SaveData();
            Play(pasoconClickSound);
        }
        else if (jankenResult == WIN_RESULT && BoutsWon >= jankenData.Length)
        {
            Play(winSound);
            jankenStat = RESULT_JANKEN;
            SaveData();
        }
        else
        {
            Play(pasoconClickSound);
            jankenStat = SELECT_JANKEN;
        }
        SetScene();
    }

    /// <summary>One bout with the player's hand <see cref="num1"/>. While the pad is locked the machine plays its
    /// fixed sequence; afterwards every hand is random.</summary>
    public void JankenBattle()
    {
        int bout = gimmickTrigger;
        if (padGimmick)
        {
            Platform.Random.Seed(Platform.LocalTime.Milliseconds);
            num2 = Platform.Random.Range(0, 3) switch { 0 => GU_JANKEN, 1 => PA_JANKEN, _ => CHOKI_JANKEN };
        }
        else if (bout >= 0 && bout < OpponentSequence.Length)
        {
            num2 = OpponentSequence[bout];
        }
        if (!IsHand(num1) || !IsHand(num2) || bout < 0 || bout >= jankenData.Length) return;
        if (num1 == num2)
        {
            jankenResult = EVEN_RESULT;
        }
        else if (Beats(num1, num2, reversed: !IsMachineA))
        {
            jankenResult = WIN_RESULT;
            jankenData[bout] = num1;
            gimmickTrigger = bout + 1;
        }
        else
        {
            jankenResult = LOSE_RESULT;
            jankenData[bout] = LOSE_JANKEN;
        }
    }

    public void ResetJanken() => Array.Clear(jankenData);

    /// <summary>Where the chosen hand shows on the selection screen: the overlay above the screen's own.</summary>
    public const int ChosenHandLayer = 2;
}
