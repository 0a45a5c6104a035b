/*
 * Makes icons for products out of their models. IconGenerationManager creates a generator for each
 * product and calls Initialize, which puts the model under objectSpawner, sets its pose and takes
 * the picture. The picture ends up in the product's myIcon, and the generator then switches itself
 * off.
 */
namespace ShopUI;

/// <summary>Photographs a product. No scene uses it: items come with their icons.</summary>
internal sealed class IconGenerator : Component
{
    private const int Side = 512;

    internal required SceneObject objectSpawner;

    private IProduct? product;
    private int counter;

    /// <summary>A still of what a view shows.</summary>
    public static Texture ToTexture2D(ModelView view) =>
        new ModelView(view.Model, view.Width, view.Height)
        {
            Angles = view.Angles,
            Fill = view.Fill,
            Focus = view.Focus,
        };

    public void Initialize(IProduct photographed)
    {
        Log.Info("Created with constructor and product");
        product = photographed;
        // The model and its pose must be in place before TakeSnapShot, which photographs
        // objectSpawner and deactivates the owner.
        product.myGameObject.Instantiate(objectSpawner).Active = true;
        (objectSpawner.LocalPosition, objectSpawner.LocalAngles) = (product.GetMyRotPos()[0], product.GetMyRotPos()[1]);
        TakeSnapShot();
    }

    public void TakeSnapShot()
    {
        // Without a product no view is made, but the owner is still switched off.
        product?.myIcon = MakeSquarePngFromOurVirtualThingy();
        Owner.Active = false;
    }

    public ModelView MakeSquarePngFromOurVirtualThingy() => new(objectSpawner, Side, Side);

    /// <summary>
    /// Each call uses up a number: the first gives "50.png", the second "51.png".
    /// </summary>
    public string OurTempSquareImageLocation() => $"5{counter++}.png";
}

/// <summary>Lines up one generator for each product, far below the level.</summary>
internal sealed class IconGenerationManager : Component
{
    internal required Template iconGenerator;

    private int generatorsCountX;

    public void SetUpIconGenerators(IEnumerable<IProduct> products)
    {
        foreach (var product in products)
        {
            iconGenerator.Instantiate(new Vector3(generatorsCountX, -100, 0)).Require<IconGenerator>()
                .Initialize(product);
            // Generators stand at x = 0, 20, 40 and so on. The count outlives the call, so a
            // second batch continues the row instead of overlapping the first.
            generatorsCountX += 20;
        }
    }
}
