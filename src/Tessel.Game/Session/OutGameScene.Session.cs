/*
 * Switches to the battle scene, handing it its start parameters.
 */
using Tessel.SessionPlay;

namespace Tessel.OutGame;

partial class OutGameScene
{
    private static void EnterSession(SessionScene.InitParam param) =>
        OutGameManager.I.scene.Change<SessionScene>(param);
}
