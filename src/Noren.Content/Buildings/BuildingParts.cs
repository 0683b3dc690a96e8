using Noren.Content.Villages;

namespace Noren.Content.Buildings;

/// <summary>The small steps that building templates are written in.</summary>
internal static class BuildingParts
{
    extension(SceneObject parent)
    {
        public SpriteRenderer Picture(
            Sprite sprite, float x = 0, float y = 0, float scale = 1, SortingLayer layer = SortingLayer.Default, int order = 0)
        {
            var picture = parent.Child(sprite.Name, x, y);
            picture.Transform.LocalScale = new Vector2(scale);
            return picture.Add<SpriteRenderer>(renderer =>
                (renderer.Sprite, renderer.SortingLayer, renderer.SortingOrder) = (sprite, layer, order));
        }

        /// <summary>One layer of a drawing, in its place and in front of the layers added before it.</summary>
        public Transform Part(Sprite layer) => parent.Picture(layer, layer.Offset.X, layer.Offset.Y).Transform;

        public void Snow(Sprite layer) => parent.Part(layer).SceneObject.Add<SnowCap>();

        /// <summary>A child whose pictures sort as one thing standing at that point.</summary>
        public SceneObject Group(string name, float x = 0, float y = 0)
        {
            var group = parent.Child(name, x, y);
            group.Add<SortingGroup>();
            return group;
        }

        public SceneObject Trigger(string layer, Vector2 size, Vector2 offset = default)
        {
            parent.Layer = Layers.Index(layer);
            parent.Add<BoxCollider>(box => (box.IsTrigger, box.Size, box.Offset) = (true, size, offset));
            return parent;
        }

        /// <summary>An unmarked area for workers and guests.</summary>
        public Transform WorkerZone(Vector2 at, Vector2 size, ENPCType? brings = null, ENPCType? takes = null, Vector2 offset = default)
        {
            var area = parent.Child("WorkerZone", at.X, at.Y).Trigger("TradeZone", size, offset);
            area.Add<NPCTradeZone>(zone =>
            {
                zone._inputAccessNPCTypes = brings is { } bringer ? [bringer] : [];
                zone._outAccessNPCTypes = takes is { } taker ? [taker] : [];
            });
            return area.Transform;
        }

        /// <summary>Makes the ground behind the building's front foot solid, for walkers and the player alike.</summary>
        /// <returns>The part that stops the player; the other keeps walkers' paths out.</returns>
        public SceneObject Solid(Vector2 footprint)
        {
            var stops = Box(LayerMaskParserModule.collisionLayer);
            Box(VillageScenery.ObstacleLayer);
            return stops;

            SceneObject Box(string layer)
            {
                var solid = parent.Child("Solid", 0, footprint.Y / 2);
                solid.Layer = Layers.Index(layer);
                solid.Add<BoxCollider>(box => box.Size = footprint);
                return solid;
            }
        }

        public void Shadow(Vector2 footprint)
        {
            var shadow = parent.Picture(Art.Buildings.ShadowBox, 0.15f, footprint.Y / 2 - 0.12f, layer: SortingLayer.Shadows);
            (shadow.DrawMode, shadow.Size) = (SpriteDrawMode.Sliced, footprint + new Vector2(0.35f, 0.3f));
        }

        /// <summary>One hidden picture of the stock for each number of bowls, set out row upon row.</summary>
        public List<SceneObject> Bowls(Sprite bowl, Vector2 at, int perRow, int rows, float spacing)
        {
            var stocks = new List<SceneObject>();
            for (var count = 1; count <= perRow * rows; count++)
            {
                var stock = parent.Child($"Stock{count}", at.X, at.Y).Hidden();
                for (var i = 0; i < count; i++)
                    stock.Picture(bowl, (i % perRow - (perRow - 1) / 2f) * spacing, i / perRow * 0.2f, scale: 0.72f, order: 1);
                stocks.Add(stock);
            }

            return stocks;
        }

        public void Loop(Clip clip) => parent.Add<Animator>(animator =>
        {
            animator.StaggersLoops = true;
            animator.State("Loop", clip);
        });

        public SceneObject Hidden()
        {
            parent.SetActive(false);
            return parent;
        }
    }
}
