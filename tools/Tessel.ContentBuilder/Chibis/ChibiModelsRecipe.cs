using Tessel.Catalog;
using Tessel.Chibi;
using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// A model for both forms of every card. Each depends on the bundle of the shared rig and on that of its character's
/// head, and has one texture: its character's head and features with its own outfit's body.
/// </summary>
internal sealed class ChibiModelsRecipe : Recipe
{
    private const string Folder = ChibiCharaLoader.MODEL_PATH_ROOT;

    public override void Describe(ContentBuild build)
    {
        var meshes = new ChibiMeshes();
        var controller = BasicMotions.Controller();
        var rig = build.Bundle(Folder + "sd_rig").Initial();
        rig.Add(controller);
        foreach (var (index, mesh) in meshes.All.Index())
        {
            rig.Add($"mesh_{index}", mesh);
        }

        Parallel.ForEach(GameCatalog.Default.Characters, character =>
        {
            var skin = new ChibiSkin(ArtKit.Of(build), character);
            var shared = build.Bundle($"{Folder}sd_head_{character.Id:D3}").Initial();

            // Each character's hair and face, and each outfit's cape and body, leave out what their layers leave
            // clear. The head's meshes go with the head, for all the character's models to share.
            var headMeshes = meshes.FittedToHead(Coverage.Of(skin.Head));
            foreach (var (index, mesh) in headMeshes.Head.Except(meshes.Head).Index())
            {
                shared.Add($"mesh_{index}", mesh);
            }

            foreach (var card in character.Cards)
            {
                var body = skin.Body(card.Normal);
                AddModel($"sd_{card.Id}", body, isInitial: card == character.DefaultCard);
                AddModel($"sd_{card.Id}_awaken", skin.Body(card.Awakened), isInitial: false);
                if (card == character.DefaultCard)
                {
                    build.Bundle(ResourcePath.Get2DSDCharaPath(card.Id)).Add(ChibiStill.Draw(meshes, skin, body));
                }
            }

            void AddModel(string name, Picture body, bool isInitial)
            {
                var bundle = isInitial ? build.Bundle(Folder + name).Initial() : build.Bundle(Folder + name);
                var page = bundle.Add("skin", skin.Page(body)).Link<Texture>();
                var fitted = headMeshes.FittedToBody(Coverage.Of(body));
                bundle.Add(ChibiRig.Build(character.Id, fitted, page, controller).Named(name));
            }
        });
    }
}
